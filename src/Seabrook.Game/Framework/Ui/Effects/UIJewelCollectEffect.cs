namespace Seabrook.Game.Framework;

/// <summary>A jewel on its way to the jewel counter.</summary>
public sealed class UIJewelCollectEffect : UICollectEffect
{
    public static readonly Template<UIJewelCollectEffect> Template =
        Engine.Template.Of<UIJewelCollectEffect>(jewel => jewel.Build("icon_jewel"));
}
