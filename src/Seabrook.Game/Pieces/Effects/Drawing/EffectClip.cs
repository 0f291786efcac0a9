namespace Seabrook.Game.Pieces;

/// <summary>What an effect shows for one trigger. Its length is part of the rules: the pieces hold the drop until it has run.</summary>
/// <param name="Layers">Drawn in order, the last on top.</param>
public sealed record EffectClip(string Trigger, float Length, params IReadOnlyList<EffectLayer> Layers)
{
    /// <summary>The trigger of the clip that plays by itself when the effect is shown.</summary>
    public const string OnShow = "";

    /// <summary>When the clip counts as complete, if that is before its end.</summary>
    public float EndTime { get; init; } = float.PositiveInfinity;

    public IReadOnlyList<(float Time, Action<Node> Raise)> Events { get; private init; } = [];

    /// <summary>The same clip for each block colour.</summary>
    public static IEnumerable<EffectClip> PerColour(Func<string, EffectClip> clip) => GameDefine.GeneralBlockCodes.Select(clip);

    /// <summary>Adds a call, made with the effect's node so many seconds in unless the clip has been cut short.</summary>
    public EffectClip WithEvent(float time, Action<Node> raise) => this with { Events = [.. Events, (time, raise)] };
}
