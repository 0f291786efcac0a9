namespace Seabrook.Game.Framework;

/// <summary>A coin on its way to the coin counter.</summary>
public sealed class UICoinCollectEffect : UICollectEffect
{
    public static readonly Template<UICoinCollectEffect> Template =
        Engine.Template.Of<UICoinCollectEffect>(coin => coin.Build("icon_coin"));
}
