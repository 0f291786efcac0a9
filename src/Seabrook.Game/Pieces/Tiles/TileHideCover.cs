namespace Seabrook.Game.Pieces;

/// <summary>Ice on a cell. It loses a layer whenever the cell is matched or hit, and may hide a goal.</summary>
public sealed class TileHideCover : Tile
{
    public int hp { get; private set; } = 1;

    public override void OnFromPool() => hp = 1;

    public override void SetOriginalCode(string code)
    {
        base.SetOriginalCode(code);
        hp = DigitAt(2);
        SetIcon(specData.code);
    }

    public override void SetIcon(string spriteName) => base.SetIcon($"{spriteName}{hp}");

    public override void OnDamage(Block? block)
    {
        if (hp <= 0 || _connectedSlot is not { } cell)
            return;

        Sounds.Play(DefineValues.SFX_ICE);
        EffectFactory.Instance.Show(TileEffects.Ice, cell.Node).PlayOnce();
        if (--hp > 0)
        {
            SetIcon(code);
            return;
        }

        TileFactory.Instance.ReturnTile(this);
        cell.DisConnectedTileCover();
        DisConnectedSlot();
        cell.GetTileModeGoalTile()?.CheckAllCoverBroken();
    }
}
