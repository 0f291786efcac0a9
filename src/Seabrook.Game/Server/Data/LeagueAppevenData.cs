namespace Seabrook.Game.Server;

/// <summary>What the player used in one level, gathered for the league's analytics events.</summary>
public struct LeagueAppevenData()
{
    public bool isJoinAppevent;
    public string levelStartItemStr = "";
    public string InGameItemStr = "";
    public int inGameItem1Count, inGameItem2Count, inGameItem3Count, inGameItem4Count;
    public int continueCount;
}
