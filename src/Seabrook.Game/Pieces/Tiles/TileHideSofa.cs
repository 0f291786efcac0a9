namespace Seabrook.Game.Pieces;

/// <summary>An armchair or a sofa under the ice. "tsf2x42" is the second design, four cells wide and two high.</summary>
public sealed class TileHideSofa : TileHideGoal
{
    /// <summary>From coming free to flying off.</summary>
    public const float RiseSeconds = 0.467f;

    private const float LockSeconds = 0.5f;
    private const float FlightSeconds = 1;

    private int _w;
    private int _h;
    private char _type;

    private bool IsSquare => _w == _h;

    public override void OnFromPool() => Node.LocalScale = Vector2.One;

    public override void SetOriginalCode(string code)
    {
        base.SetOriginalCode(code);
        (_type, _w, _h) = (code[3], DigitAt(5), DigitAt(6));
        Node.Size = new Vector2(IsSquare ? 2 : 4, 2);
        Node.LocalScale = new Vector2(_w, _h) / Node.Size;
    }

    public override void OnAttchedTile(TileSlot tile)
    {
        (ColRange, RowRange) = (_w, _h);
        base.OnAttchedTile(tile);
        ReplacePos();
    }

    /// <summary>Moves from the top-left cell to the middle of the area.</summary>
    public override void ReplacePos() => Node.Position += new Vector2(_w - 1, 1 - _h) / 2;

    public override void Collecting()
    {
        if (_connectedSlot is not { } corner)
            return;

        foreach (var cell in _connectedAllSlots)
        {
            cell.DisConnectTileModeGoalTile();
            cell.OnDamageBy(this);
            cell.LockByTime(LockSeconds);
        }

        _connectedAllSlots.Clear();
        IngameDataStorage.Instance.CollectGoal(specData.goal_code, isDisplayUpdateRightNow: false);

        Rise(corner);
        corner.DisConnectedTile();
        DisConnectedSlot();
        TileFactory.Instance.ReturnTile(this);
    }

    private void Rise(TileSlot corner)
    {
        var effect = EffectFactory.Instance.Show(TileEffects.Sofa, corner.Node, Node.LocalPosition);
        Sounds.Play(DefineValues.SFX_COLLECT_SOFA);
        effect.Play(_type == '1' ? $"SofaA_Y{_w}" : $"SofaB_G{_w / 2}");

        // A design that the level does not ask for has no icon to fly to.
        var goal = specData.goal_code;
        if (!IngameDataStorage.Instance.IsGoalBlock(goal))
        {
            corner.After(RiseSeconds, effect.Return);
            return;
        }

        var iconScale = (IsSquare ? new Vector2(0.8f) : new Vector2(0.75f, 0.4f)) / new Vector2(_w, _h);
        corner.After(RiseSeconds, () => GoalFlight.Shrink(effect, goal, iconScale, FlightSeconds));
    }
}
