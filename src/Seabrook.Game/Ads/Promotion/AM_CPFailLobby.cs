namespace Seabrook.Game.Ads;

/// <summary>The banner in the lobby. It is told of a lost level, but shows whether or not there was one.</summary>
public sealed class AM_CPFailLobby : ICrossPromotionCondition
{
    public bool isFailedLastLevel { get; private set; }

    public bool IsSatisfied(CrossPromotionCondition current) =>
        current.HasFlag(CrossPromotionCondition.ShowFailLobby) && CheckAdditionalCondition();

    public bool CheckAdditionalCondition() => true;

    public void UpdateConditionValue(int value) => isFailedLastLevel = value != 0;
}
