namespace Seabrook.Game.Pieces;

/// <summary>A UFO and a rocket. The new rockets point across and down by turns.</summary>
public sealed class BlockUFO_Rocket : BlockUFOMix<BlockRocket>
{
    private int _randomFirstDirNum;
    private int _currentCreatedCount;

    /// <summary>Whether the rocket made for the target of this number clears a row.</summary>
    public static bool GetDirection(int count, int firstNum) => firstNum != count % 2;

    public override void Attack()
    {
        _randomFirstDirNum = Rng.Range(0, 2);
        _currentCreatedCount = 0;
        Attack(CreateTheRocket, RunRockets);
    }

    private BlockRocket CreateTheRocket(Block block)
    {
        _currentCreatedCount++;
        if (block is BlockRocket existing)
            return Enlist(existing);

        var clearsRow = GetDirection(_currentCreatedCount, _randomFirstDirNum);
        var rocket = SpawnRocket(clearsRow ? BLOCK_ROCKET_DIRECTION.ROW : BLOCK_ROCKET_DIRECTION.COL);
        rocket.currentState = BLOCK_STATE.SUPER;
        return Enlist(SwapIn(block, rocket));
    }

    private void RunRockets()
    {
        foreach (var rocket in Queued)
            rocket.DropPause();
        FireInTurn(rocket => rocket.OnDamageFromWild(this), LayeredRocketsRelease);
    }

    private void LayeredRocketsRelease() => ReleaseCovered();
}
