namespace Seabrook.Game.Pieces;

/// <summary>The flight of a collected piece to its goal's icon. The count on the screen moves when it lands.</summary>
public static class GoalFlight
{
    private const float SecondsPerUnit = 0.1f;
    private const float GrowingShare = 0.7f;

    /// <summary>The size of a goal's icon, which shrinks as the panel fills up.</summary>
    public static float IconScale => IngameDataStorage.instance.goalBlocks.Count switch
    {
        1 or 2 => 0.8f,
        3 => 0.7f,
        4 => 0.6f,
        _ => 1,
    };

    /// <summary>Flies a copy of a block from the block's cell.</summary>
    public static void Launch(Block block) => Launch(block, BlockFactory.Instance.GetCopy(block), block.code, block.specData.goal_code);

    /// <summary>Flies the given copy from the block's cell, and returns it to the pool.</summary>
    public static void Launch(Block block, Block copy, string iconCode, string goalCode)
    {
        if (block.getConnectedSlot() is { } cell)
            copy.Node.PlaceUnder(cell.Node);
        else
            copy.Node.Position = block.Node.Position;
        copy.ChangeLayer(GameDefine.BLOCK_COLLECT_MOVE_LAYER, 0);

        var flying = copy.Remember();
        Fly(copy.Node, iconCode, goalCode, () =>
        {
            if (flying.IsCurrent)
                BlockFactory.Instance.ReturnBlock(copy);
        });
    }

    /// <summary>Flies any object to the icon registered for a code. The level's result waits for it.</summary>
    public static void Fly(Node flyer, string iconCode, string goalCode, Action putAway)
    {
        var dip = flyer.Position + new Vector2(0, Rng.Range(-1f, -0.5f));
        var target = Camera.WorldPositionOf(UIIngameTopGoalItem.goalICons[iconCode].Node);
        var duration = SecondsPerUnit * Vector2.Distance(dip, target);
        var scale = flyer.LocalScale;
        var result = GameManager.Instance.getController<LevelResultChecker>();

        result.AddCollectingEffect(flyer);
        Tween.Sequence()
            .Append(flyer.ScaleTo(GameDefine.COLLECTING_MAX_SCALE, duration * GrowingShare))
            .Append(flyer.ScaleTo(IconScale, duration * (1 - GrowingShare)))
            .Insert(0, flyer.MoveAlong([dip, target], duration).Eased(Ease.Linear))
            .OnComplete(() =>
            {
                flyer.LocalScale = scale;
                putAway();
                result.RemoveCollectingEffect(flyer);
                SignalManager<GoalCollectingData>.Notify(SignalTypes.UPDATE_GOAL_BLOCK_DISPLAY, new GoalCollectingData(goalCode, -1));
                Sounds.Play("kp_sfx_ui_in_get_goal");
            });
    }
}
