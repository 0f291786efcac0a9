namespace Seabrook.Game.Board;

/// <summary>The frame around the cells in play. It is laid corner by corner of the grid, and so follows any shape.</summary>
public static class BoardRim
{
    private const int QuarterTurn = 90;
    private const int Order = 1;

    /// <summary>The four cells at a corner of the grid, counter-clockwise from the lower left, as offsets from that one.</summary>
    private static readonly Coordi[] Quadrants = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    public static Node Around(MapDataManager map)
    {
        var rim = new Node("Rim");
        for (var col = -1; col < GameDefine.MAX_COL; col++)
        {
            for (var row = -1; row < GameDefine.MAX_ROW; row++)
                rim.With(AtCorner(map, new Coordi(col, row)));
        }

        return rim;
    }

    // A piece begins wherever a cell in play follows a gap. Each is drawn with that cell at the lower left, and then turned.
    private static IEnumerable<Node> AtCorner(MapDataManager map, Coordi lowerLeft)
    {
        for (var turns = 0; turns < Quadrants.Length; turns++)
        {
            if (!InPlay(turns) || InPlay(turns + 3))
                continue;

            var sprite = InPlay(turns + 2) ? "board_rim_inner" : InPlay(turns + 1) ? "board_rim_edge" : "board_rim_outer";
            yield return SpriteRenderer.Create(sprite, Layers.Tile, Order)
                .At(lowerLeft.LocalPosition + new Vector2(0.5f))
                .Rotated(turns * QuarterTurn);
        }

        bool InPlay(int quadrant) =>
            Quadrants[quadrant % Quadrants.Length] is var offset
            && map.getTileSlot(lowerLeft.col + offset.col, lowerLeft.row + offset.row) is { IsInPlay: true };
    }
}
