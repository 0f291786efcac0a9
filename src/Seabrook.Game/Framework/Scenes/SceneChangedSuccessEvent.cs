namespace AMGFramework;

/// <summary>Describes a finished scene switch.</summary>
public sealed class SceneChangedSuccessEvent : Event
{
    public string prevSceneName { get; set; } = "";

    public string nextSceneName { get; set; } = "";
}
