namespace Seabrook.Game.Meta;

/// <summary>A variant as its episode describes it.</summary>
public sealed class DecorationItemDetail : DecorationItem
{
    public string spriteName = "";

    /// <summary>Which of the <see cref="DecorationAnimations"/> plays over the still picture; empty for none.</summary>
    public string prefItem = "";
}
