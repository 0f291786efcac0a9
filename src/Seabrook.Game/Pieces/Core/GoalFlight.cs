namespace Seabrook.Game.Pieces;

/// <summary>
/// The flights of collected pieces to their goals' icons. The level's result waits for each, and the count moves when it lands.
/// </summary>
public static class GoalFlight
{
    private const float SecondsPerUnit = 0.1f;
    private const float GrowingShare = 0.7f;
    private const float ArcHeight = 2;

    /// <summary>The size of a goal's icon, which shrinks as the panel fills up.</summary>
    public static float IconScale => IngameDataStorage.Instance.goalBlocks.Count switch
    {
        1 or 2 => 0.8f,
        3 => 0.7f,
        4 => 0.6f,
        _ => 1,
    };

    /// <summary>Flies a copy of a block from the block's cell.</summary>
    public static void Launch(Block block) => Launch(block, block.getConnectedSlot());

    /// <summary>Flies a copy of a block from a cell, which the block may have left by now.</summary>
    public static void Launch(Block block, TileSlot? from, float sideways = 0)
    {
        var copy = BlockFactory.Instance.GetCopy(block);
        Fly(copy.Node, block.code, block.specData.goal_code, Ready(copy, from, block), sideways);
    }

    /// <summary>Flies the given copy from the block's cell, and returns it to the pool.</summary>
    public static void Launch(Block block, Block copy, string iconCode, string goalCode) =>
        Fly(copy.Node, iconCode, goalCode, Ready(copy, block.getConnectedSlot(), block));

    /// <summary>Flies a copy of a block from a cell without the first dip, sagging halfway instead.</summary>
    public static void LaunchStraight(Block block, TileSlot from, float secondsPerUnit)
    {
        var copy = BlockFactory.Instance.GetCopy(block);
        var landing = Depart(copy.Node, block.GoalCode, Ready(copy, from, block));
        var (start, target) = (from.Node.Position, IconOf(block.GoalCode));
        Swoop(copy.Node, Dipped((start + target) / 2), target, secondsPerUnit * Vector2.Distance(start, target), landing);
    }

    /// <summary>Flies any object to the icon registered for a code, dipping first.</summary>
    public static void Fly(Node flyer, string iconCode, string goalCode, Action putAway, float sideways = 0)
    {
        var (dip, target) = (Dipped(flyer.Position + new Vector2(sideways, 0)), IconOf(iconCode));
        Swoop(flyer, dip, target, SecondsPerUnit * Vector2.Distance(dip, target), Depart(flyer, goalCode, putAway));
    }

    /// <summary>Flies an effect along a curve that bulges to the left.</summary>
    public static void Arc(Effector effect, Vector2 from, string goalCode)
    {
        var target = IconOf(goalCode);
        var landing = Depart(effect.Node, goalCode, effect.Return);
        effect.Node.Get<BezierMoveTween>().PlayBezier(from, target, ArcHeight, SecondsPerUnit * Vector2.Distance(from, target), landing);
    }

    /// <summary>Flies a large effect straight there, shrinking to the icon's size on the way.</summary>
    public static void Shrink(Effector effect, string goalCode, Vector2 scale, float seconds)
    {
        effect.Node.ScaleTo(scale, seconds);
        effect.Node.MoveTo(IconOf(goalCode), seconds).OnComplete(Depart(effect.Node, goalCode, effect.Return));
    }

    private static Vector2 IconOf(string code) => Camera.WorldPositionOf(UIIngameTopGoalItem.goalICons[code].Node);

    private static Vector2 Dipped(Vector2 point) => point + new Vector2(0, Rng.Range(-1f, -0.5f));

    /// <summary>Sets a copy down on the cell where its flight starts, and gives what puts it away.</summary>
    private static Action Ready(Block copy, TileSlot? cell, Block original)
    {
        if (cell is not null)
            copy.Node.PlaceUnder(cell.Node);
        else
            copy.Node.Position = original.Node.Position;
        copy.ChangeLayer(GameDefine.BLOCK_COLLECT_MOVE_LAYER, 0);
        var flying = copy.Remember();
        return () =>
        {
            if (flying.IsCurrent)
                BlockFactory.Instance.ReturnBlock(copy);
        };
    }

    private static void Swoop(Node flyer, Vector2 via, Vector2 target, float duration, Action landing) => Tween.Sequence()
        .Append(flyer.ScaleTo(GameDefine.COLLECTING_MAX_SCALE, duration * GrowingShare))
        .Append(flyer.ScaleTo(IconScale, duration * (1 - GrowingShare)))
        .Insert(0, flyer.MoveAlong([via, target], duration).Eased(Ease.Linear))
        .OnComplete(landing);

    /// <summary>Makes the result wait for a flyer, and gives what to call when it has arrived.</summary>
    private static Action Depart(Node flyer, string goalCode, Action putAway)
    {
        var scale = flyer.LocalScale;
        var result = GameManager.Instance.getController<LevelResultChecker>();
        result.AddCollectingEffect(flyer);
        return () =>
        {
            flyer.LocalScale = scale;
            putAway();
            result.RemoveCollectingEffect(flyer);
            SignalManager<GoalCollectingData>.Notify(SignalTypes.UPDATE_GOAL_BLOCK_DISPLAY, new GoalCollectingData(goalCode, -1));
            Sounds.Play(DefineValues.SFX_UI_GET_GOAL);
        };
    }
}
