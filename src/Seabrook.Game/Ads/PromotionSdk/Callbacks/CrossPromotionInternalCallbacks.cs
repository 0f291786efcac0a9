namespace Seabrook.Game.Ads;

/// <summary>The standard set: the listeners that the host has joined to <see cref="CrossPromotionCallbacks"/>.</summary>
public sealed class CrossPromotionInternalCallbacks : CallbackSet
{
    public static CrossPromotionInternalCallbacks Current => World.State<CrossPromotionInternalCallbacks>();
}
