namespace Seabrook.Game.Meta;

/// <summary>A short dialogue: an episode's prologue or epilogue, or what is said when a slot is first filled.</summary>
public sealed class CutsceneDataContainer
{
    public int cutsceneID;
    public CutsceneScript[] cutsceneScripts = [];
    public bool isAbleToSkip;
}
