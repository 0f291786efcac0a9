namespace Seabrook.Game.Meta;

// Keeps the icons of the placeable slots from lying on top of one another.
public sealed partial class UIEpisodeDataContainer
{
    private const float TooClose = 145;
    private const float Comfortable = 150;

    /// <summary>The icons' places on the screen, in the order of the placeable slots.</summary>
    private Vector2[] slotPriorityPosition = [];

    protected override DeleVec3ReturnType IconPlacement => onGetNewPosition;

    /// <summary>Pushes two icons apart if they are too close, and tells whether it did.</summary>
    public static bool CheckAndMoveSlotPosition(ref Vector2 vec1, ref Vector2 vec2)
    {
        var distance = Vector2.Distance(vec1, vec2);
        if (distance >= TooClose)
            return false;

        // The slope stands in for the angle: it is near enough for flat pairs, and steep ones part after a few more pushes.
        var gap = Vector2.Max(Vector2.Abs(vec1 - vec2), Vector2.One);
        var (sin, cos) = Math.SinCos((double)gap.Y / gap.X);
        var push = Vector2.Abs(new Vector2((float)cos, (float)sin) * ((Comfortable - distance) / 2));
        push *= new Vector2(vec1.X < vec2.X ? -1 : 1, vec1.Y < vec2.Y ? -1 : 1);
        vec1 += push;
        vec2 -= push;
        return true;
    }

    public override void UpdateSlotPriority()
    {
        base.UpdateSlotPriority();
        RebalanceSlotPosition(isFirst: false);
    }

    public override void GenerateSlots(List<DecorationItemSlot> listSlots, UISlotItemSelectWindow selectWindow)
    {
        base.GenerateSlots(listSlots, selectWindow);
        RebalanceSlotPosition(isFirst: true);
    }

    /// <param name="isFirst">The panels are new, and their icons must be moved now.</param>
    public void RebalanceSlotPosition(bool isFirst)
    {
        var panels = slotPriority.SelectMany(id => mySlotList.Where(panel => panel.MySlotInfo.slotID == id)).ToList();
        slotPriorityPosition = [.. panels.Select(panel => panel.currentIconGroupPos)];

        bool hasMoved;
        do
        {
            hasMoved = false;
            for (var first = 0; first < panels.Count; first++)
            {
                for (var second = first + 1; second < panels.Count; second++)
                    hasMoved |= CheckAndMoveSlotPosition(ref slotPriorityPosition[first], ref slotPriorityPosition[second]);
            }
        }
        while (hasMoved);

        if (isFirst)
            panels.ForEach(panel => panel.SetSlotAsDefaultState(setDisable: false));
    }

    public Vector2 onGetNewPosition(int nItemID) =>
        slotPriority.IndexOf(nItemID) is >= 0 and var place && place < slotPriorityPosition.Length
            ? slotPriorityPosition[place] + Stage.View.Node.LocalPosition
            : Vector2.Zero;
}
