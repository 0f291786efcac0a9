namespace Seabrook.Game.Meta;

/// <summary>A cutscene as a free-standing record, outside any episode.</summary>
public sealed class CutsceneScriptContainer
{
    public int cutsceneID;
    public CutsceneScript[] cutsceneInfo = [];
    public bool isAbleToSkip;
}
