namespace AMGFramework;

/// <summary>Describes a scene that is about to load, and what to do once it has.</summary>
public sealed class ScenePreloadEvent : Event
{
    public string nextSceneName { get; set; } = "";

    public Action? finishedAction { get; set; }
}
