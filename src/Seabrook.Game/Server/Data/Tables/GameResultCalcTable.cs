namespace Seabrook.Game.Server;

/// <summary>What a cleared level pays.</summary>
public sealed class GameResultCalcTable : SpecTableBase
{
    /// <summary>The value of one move left, by the number of moves left; the last entry serves all larger numbers.</summary>
    public List<int> remainMoveValueList = [];

    /// <summary>The value of one special block left: boomerang, rocket, TNT, UFO.</summary>
    public List<int> remainSpecialBlocks = [];

    /// <summary>The base coins by level difficulty.</summary>
    public List<int> basicClearCoin = [];

    /// <summary>The factor applied to the coins after a watched ad.</summary>
    public float adClearCoin;

    public int GetBasicClearCoin(int gameLevel) => basicClearCoin.EntryOrDefault(gameLevel);

    public int GetCoin(int moveCount) =>
        moveCount * remainMoveValueList.EntryOrDefault(Math.Min(moveCount, remainMoveValueList.Count - 1));

    public int GetRemainSpecialBlockCoin(int[] specialBlocks) =>
        specialBlocks.Select((count, kind) => count * remainSpecialBlocks.EntryOrDefault(kind)).Sum();

    public float GetClearAddCoinRateByAD() => adClearCoin;

    /// <summary>The coins that a watched ad adds on top of those already earned.</summary>
    public int GetExtraCoinByAD(int earnedCoins) => (int)MathF.Round((adClearCoin - 1) * earnedCoins);
}
