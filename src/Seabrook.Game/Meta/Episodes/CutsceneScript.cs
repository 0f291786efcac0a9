namespace Seabrook.Game.Meta;

/// <summary>One spoken line of a cutscene.</summary>
public sealed class CutsceneScript
{
    /// <summary>The <see cref="pos"/> that puts the speaker on the right; any other puts them on the left.</summary>
    public const byte RightSide = 2;

    public string textKey = "";
    public string characterName = "";

    /// <summary>Who speaks and in what mood: the picture is "character_" followed by this.</summary>
    public string characterType = "";

    public byte pos;
}
