namespace Seabrook.Game.Meta;

// Keeps the icons of the placeable slots from lying on top of one another.
public sealed partial class UIEpisodeDataContainer
{
    private const float TooClose = 145;
    private const float Comfortable = 150;

    /// <summary>The clear space left between two icons that had to be moved apart.</summary>
    private const float IconGap = 8;

    /// <summary>Enough for three icons to part; a crowd that has not parted by then stays as it is.</summary>
    private const int MostPartingPasses = 50;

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

        PartIcons(slotPriorityPosition, UIEpisodeSlotItem.IconFootprint, UISlotOutOfBoundaryChecker.Instance.Clamp);
        if (isFirst)
            panels.ForEach(panel => panel.SetSlotAsDefaultState(setDisable: false));
    }

    /// <summary>
    /// Moves icons whose bubbles or price tags still meet apart, along the shorter way, and keeps them where icons may stand.
    /// </summary>
    /// <remarks>
    /// The pushes above part the icons' middles by a distance, which is less than a bubble with its price tag is tall, so icons one
    /// above the other, or pushed on a slant, may still lie over each other.
    /// </remarks>
    public static void PartIcons(Vector2[] places, Rect footprint, Func<Vector2, Vector2> keepInside)
    {
        for (var pass = 0; pass < MostPartingPasses && PartOnce(); pass++)
        {
        }

        bool PartOnce()
        {
            var hasMoved = false;
            for (var first = 0; first < places.Length; first++)
            {
                for (var second = first + 1; second < places.Length; second++)
                {
                    var apart = places[first] - places[second];
                    var overlap = footprint.Size + new Vector2(IconGap) - Vector2.Abs(apart);
                    if (overlap.X <= 0 || overlap.Y <= 0)
                        continue;

                    var push = overlap.X < overlap.Y ? new Vector2(overlap.X / 2, 0) : new Vector2(0, overlap.Y / 2);
                    push *= new Vector2(apart.X < 0 ? -1 : 1, apart.Y < 0 ? -1 : 1);
                    places[first] = keepInside(places[first] + push);
                    places[second] = keepInside(places[second] - push);
                    hasMoved = true;
                }
            }

            return hasMoved;
        }
    }

    public Vector2 onGetNewPosition(int nItemID) =>
        slotPriority.IndexOf(nItemID) is >= 0 and var place && place < slotPriorityPosition.Length
            ? slotPriorityPosition[place] + Stage.View.Node.LocalPosition
            : Vector2.Zero;
}
