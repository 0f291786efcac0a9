namespace Seabrook.Game.Ads;

/// <summary>The banner after the life popup, for a player who has no life left.</summary>
public sealed class AM_CPLifeZero : ICrossPromotionCondition
{
    private const int Condition_lifeCount = 0;

    private int lifeCount;

    public bool IsSatisfied(CrossPromotionCondition current) =>
        current.HasFlag(CrossPromotionCondition.ShowLifeZero) && CheckAdditionalCondition();

    public bool CheckAdditionalCondition() => lifeCount <= Condition_lifeCount;

    public void UpdateConditionValue(int value) => lifeCount = value;
}
