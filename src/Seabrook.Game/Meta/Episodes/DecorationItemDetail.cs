namespace Seabrook.Game.Meta;

/// <summary>A variant as its episode describes it.</summary>
public sealed class DecorationItemDetail : DecorationItem
{
    public string spriteName = "";

    /// <summary>The name of the animation played over the still picture; empty for none.</summary>
    public string prefItem = "";
}
