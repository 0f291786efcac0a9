namespace Seabrook.Game.Ads;

/// <summary>The lobby's icon, which needs nothing but its flags.</summary>
public sealed class AM_CPLobbyCondition : ICrossPromotionCondition
{
    public bool IsSatisfied(CrossPromotionCondition current) =>
        current.HasFlag(CrossPromotionCondition.ShowLobbyIcon) && CheckAdditionalCondition();

    public bool CheckAdditionalCondition() => true;

    public void UpdateConditionValue(int value) { }
}
