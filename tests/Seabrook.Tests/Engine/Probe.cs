/*
 * Each engine callback hands a fixed word to Note, which appends it, with the probe's name in
 * front, to a list that the caller supplies. Probes that share one list therefore show the order
 * of calls between them.
 */
namespace Seabrook.Tests;

/// <summary>Writes down every call that the engine makes on it.</summary>
internal sealed class Probe(List<string> calls, string name = "") : Behaviour
{
    /// <summary>Something more to do in one of the calls.</summary>
    public (string Call, Action Act)? On { get; init; }

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void FixedUpdate() => Note("fixed");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnApplicationFocus(bool hasFocus) => Note($"focus {hasFocus}");

    protected override void OnApplicationQuit() => Note("quit");

    /// <summary>
    /// The call is recorded before Act runs, so whatever Act sets off is listed after it. On is
    /// compared with the bare word without the name, for example "focus True".
    /// </summary>
    private void Note(string call)
    {
        calls.Add(name + call);
        if (On?.Call == call)
            On.Value.Act();
    }
}
