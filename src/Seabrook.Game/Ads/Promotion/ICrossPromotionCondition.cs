namespace Seabrook.Game.Ads;

/// <summary>Decides whether one place may show the promotion.</summary>
public interface ICrossPromotionCondition
{
    bool IsSatisfied(CrossPromotionCondition current);

    /// <summary>The place's own test, on top of the flags.</summary>
    bool CheckAdditionalCondition();

    void UpdateConditionValue(int value);
}
