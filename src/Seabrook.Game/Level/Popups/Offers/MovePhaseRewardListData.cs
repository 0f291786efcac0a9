namespace Seabrook.Game.Level;

/// <summary>One bundle of extra moves.</summary>
public sealed class MovePhaseRewardListData
{
    /// <summary>In jewels. Always the server's price.</summary>
    public int price;

    public int moveAmount;
    public List<MovePhaseRewardItem> rewardList = [];
    public List<BOOSTER_IID> boosterIds = [];
}
