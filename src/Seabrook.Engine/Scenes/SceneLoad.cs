namespace Seabrook.Engine;

/// <summary>A scene on its way in. It halts just short of done for as long as its activation is not allowed.</summary>
public sealed class SceneLoad
{
    internal const float ProgressAtGate = 0.9f;

    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
