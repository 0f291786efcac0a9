namespace Seabrook.Game.Ads;

public class AM_CrossPromotionBase { public static void UpdateAdditionalConditionValue(CrossPromotionType type, int value) { } }
