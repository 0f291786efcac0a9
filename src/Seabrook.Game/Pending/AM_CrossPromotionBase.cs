/*
 * Reaches the cross-promotion state through World. IsReady is false for each type, and requests
 * and value updates change nothing.
 */
namespace Seabrook.Game.Ads;

public class AM_CrossPromotionBase
{
    public static AM_CrossPromotionBase Instance => World.State<AM_CrossPromotionBase>();
    public static void UpdateAdditionalConditionValue(CrossPromotionType type, int value) { }
    public bool IsReady(CrossPromotionType type) => false;
    public void RequestCrossPromotionInfo(string apiAddr, string appKey, string cmd) { }
}
