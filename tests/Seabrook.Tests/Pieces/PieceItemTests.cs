/*
 * Uses each hard item on a fresh board and compares the first cell of the row before and after as
 * a short text. Use selects the item through its button and taps the board, and Describe turns the
 * piece and its cover into strings such as "b2 oro2". The runs stop at the first change, so a
 * second hit or a later drop doesn't blur the result.
 */
using static Seabrook.Tests.ObstacleBoards;

namespace Seabrook.Tests;

/// <summary>What the hard items do to each kind of piece.</summary>
public sealed class PieceItemTests
{
    /// <summary>Each item, with a column to tap from which it reaches the first cell of the test's row.</summary>
    private static readonly (Enum_ItemIID Item, int Col)[] Uses =
        [(Enum_ItemIID.Hammer, 0), (Enum_ItemIID.Rocket_V, 0), (Enum_ItemIID.Rocket_H, 1), (Enum_ItemIID.Bomb, 1)];

    [Theory]
    [InlineData("R0_b1", ".", "")]
    [InlineData("B_b1", ".", "")]
    [InlineData("T_b1", ".", "lit")]
    [InlineData("UFO", ".", "UFO")]
    [InlineData("ot3", ".", "ot2")]
    [InlineData("obr3", ".", "obr2")]
    [InlineData("ocu2", ".", "ocu1")]
    [InlineData("opo3", ".", "opo2")]
    [InlineData("b2", "obu", "b2")]
    [InlineData("b2", "oro3", "b2 oro2")]
    [InlineData("T_b1", "oac2", "T oac1")]
    [InlineData("UFO", "oro1", "UFO")]
    [InlineData("och", "opu3", "och opu2")]
    [InlineData("och", "opu1", "")]
    public void Every_item_gives_a_piece_or_its_cover_one_hit(string piece, string cover, string left) => Assert.All(Uses, use =>
    {
        using var level = With($"{piece} b3 b2 b3 b2", covers: $"{cover} . . . .");
        var cell = level[0, Row];
        var before = Describe(cell);

        Use(level, use);
        // A piece that ignores the item, such as the UFO, never changes its text, so the end of
        // the item's use has to stop the wait as well.
        level.Session.RunUntil(() => Describe(cell) != before || !HardItemManager.Instance.IsUsing);

        Assert.Equal(left, Describe(cell));
    });

    [Fact]
    public void Every_item_pops_one_toast() => Assert.All(Uses, use =>
    {
        using var level = With("oto b3 b2 b3 b2", "oto 9");

        Use(level, use);
        level.Session.RunUntil(() => level.Left("oto") < 9);

        Assert.Equal(8, level.Left("oto"));
    });

    private static void Use(TestLevel level, (Enum_ItemIID Item, int Col) use)
    {
        var button = level.Session.World.Objects.All<UIHardItem>().Single(button => button.iid == use.Item);
        // The button may not be ready at once, and the item must be selected before the tap that
        // aims it.
        level.Session.RunUntil(button.CanSelect);
        button.SelectItem();
        level.Session.Tap(level[use.Col, Row]);
    }

    private static string Describe(TileSlot cell) => $"{Describe(cell.getBlock())} {Describe(cell.GetBlockCover())}".Trim();

    /// <summary>
    /// A lit TNT keeps its code, so it needs a word of its own to differ from an idle one. A
    /// missing piece gives an empty text.
    /// </summary>
    private static string Describe(Block? piece) =>
        piece is BlockTNT { IsDigging: true } ? "lit" : $"{piece?.code}{(piece as IHPBlock)?.GetHP()}";
}
