namespace Seabrook.Game.Meta;

/// <summary>A character who would speak during a tutorial step. Steps cannot show one.</summary>
public sealed class TutorialSpeakerInfo
{
    public string spriteName = "";
    public string description = "";
    public Vector2 pos;
}
