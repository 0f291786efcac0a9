namespace Seabrook.Game.Level;

/// <summary>What the three in-level tutorials have in common to look at.</summary>
internal static class TutorialLook
{
    /// <summary>The order of a tutorial's dimming in the HUD's layer. What it explains is lifted just above.</summary>
    public const int DimmingOrder = 5;

    public const int SpeechOrder = 20;

    private const float Step = 8;

    /// <summary>The card laid across the screen, above or below a board that leaves the room.</summary>
    public static readonly SpeechShape Wide = new(new(900, 190), new(14, 16, 200, 271), new(220, 20, 36, 30), 40);

    /// <summary>The card stood beside a board that fills the screen from top to bottom, with Linnea on top of it.</summary>
    public static readonly SpeechShape Tall = new(new(430, 320), new(14, 284, 170, 229), new(30, 30, 30, 30), 36);

    /// <summary>The cards in the order that they are tried.</summary>
    public static readonly IReadOnlyList<SpeechShape> Shapes = [Wide, Tall];

    public static Vector2 SpeechSize => Wide.Card;

    /// <summary>Linnea, leaning on a card with a few words on it.</summary>
    public static Node Speech(out Label text) => Speech(Wide, out text);

    public static Node Speech(SpeechShape shape, out Label text) => Ui.Picture("bubble").Sized(shape.Card.X, shape.Card.Y).Untouchable().With(
        Ui.Picture("character_linnea_talk").Sized(shape.Linnea.Width, shape.Linnea.Height)
            .Docked(Anchors.BottomLeft, shape.Linnea.X, shape.Linnea.Y),
        Ui.Label("", TextStyles.Body with { Size = shape.TextSize })
            .Stretched(shape.Text.Left, shape.Text.Top, shape.Text.Right, shape.Text.Bottom).As(out text));

    /// <summary>
    /// Which card to show and where its middle goes on screen: as near as may be to the wanted point, with the card and
    /// Linnea on screen and clear of every rectangle that must stay in view. The cards are tried in turn, the wide one first;
    /// where none finds a clear place, the place that hides least. What is in <paramref name="above"/> outranks the rest: the
    /// card hides as little of it as it can, and only then as little of the rest.
    /// </summary>
    public static (SpeechShape Shape, Vector2 Middle) PlaceSpeech(Vector2 wanted, IReadOnlyList<Rect> inView, IReadOnlyList<Rect>? above = null)
    {
        var (best, bestMiddle, bestHidden) = (Wide, wanted, (Above: float.MaxValue, Others: float.MaxValue));
        foreach (var shape in Shapes)
        {
            var (middle, hidden) = Place(shape, wanted, inView, above ?? []);
            if (hidden == (0, 0))
                return (shape, middle);
            if (hidden.CompareTo(bestHidden) < 0)
                (best, bestMiddle, bestHidden) = (shape, middle, hidden);
        }

        return (best, bestMiddle);
    }

    /// <summary>
    /// Where a plain rectangle's middle goes: where it is wanted if that is clear of every rectangle that must stay in view,
    /// else the nearest place on screen that hides least of them.
    /// </summary>
    public static Vector2 PlaceClear(Vector2 size, Vector2 wanted, IReadOnlyList<Rect> inView)
    {
        var home = new Rect(wanted - (size / 2), size);
        return inView.All(keep => Overlap(home, keep) == 0) ? wanted : Place(new SpeechShape(size, default, default, 0), wanted, inView, []).Middle;
    }

    /// <summary>A node's rectangle on screen, for an upright node under a canvas or in the world.</summary>
    public static Rect OnScreen(Node node)
    {
        var rect = node.Rect;
        var inWorld = node.FindAbove<Canvas>() is null;
        var corners = new[] { rect.Min, rect.Max, new(rect.X, rect.Max.Y), new(rect.Max.X, rect.Y) }
            .Select(corner => inWorld ? Camera.WorldToScreen(node.ToWorld(corner)) : node.ToWorld(corner))
            .ToArray();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new Rect(min, max - min);
    }

    /// <summary>A cell on screen.</summary>
    public static Rect OnScreen(TileSlot cell)
    {
        var middle = Camera.WorldPositionOf(cell.Node);
        var (min, max) = (Camera.WorldToScreen(middle - new Vector2(0.5f)), Camera.WorldToScreen(middle + new Vector2(0.5f)));
        return new Rect(Vector2.Min(min, max), Vector2.Abs(max - min));
    }

    public static float Overlap(Rect a, Rect b)
    {
        var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }

    /// <summary>Where one card's middle goes, and how much it hides there of what comes first and of the rest.</summary>
    public static (Vector2 Middle, (float Above, float Others) Hidden) Place(
        SpeechShape shape, Vector2 wanted, IReadOnlyList<Rect> inView, IReadOnlyList<Rect> above)
    {
        var half = shape.Card / 2;
        var top = Math.Max(shape.Card.Y, shape.Linnea.Max.Y);
        var (best, bestHidden, bestDistance) = (wanted, (Above: float.MaxValue, Others: float.MaxValue), float.MaxValue);
        for (var y = half.Y; y <= Screen.Height - top + half.Y; y += Step)
        {
            for (var x = half.X; x <= Screen.Width - half.X; x += Step)
            {
                var middle = new Vector2(x, y);
                var outline = shape.Outline(middle);
                var hidden = (Above: Hidden(outline, above), Others: Hidden(outline, inView));

                // Sideways is the last way out: the board is read across.
                var distance = (3 * MathF.Abs(x - wanted.X)) + MathF.Abs(y - wanted.Y);
                var order = hidden.CompareTo(bestHidden);
                if (order < 0 || (order == 0 && distance < bestDistance))
                    (best, bestHidden, bestDistance) = (middle, hidden, distance);
            }
        }

        return (best, bestHidden);
    }

    private static float Hidden(Rect[] outline, IReadOnlyList<Rect> keep)
    {
        var hidden = 0f;
        foreach (var part in outline)
        {
            foreach (var rect in keep)
                hidden += Overlap(part, rect);
        }

        return hidden;
    }

    /// <summary>The card of moves and goals, with the counts that the player plays for.</summary>
    public static IEnumerable<Rect> GoalsCard() =>
        GameManager.Instance.uiLeftPanel.goal.Node.Parent?.Parent is { } card ? [OnScreen(card)] : [];

    /// <summary>The bar of items and the pause button under it.</summary>
    public static IEnumerable<Rect> ToolBar()
    {
        var bar = GameManager.Instance.uiMain.Bottom;
        return bar.uIHardItems.FirstOrDefault()?.Node.Parent?.Parent is { } card ? [OnScreen(card), OnScreen(bar.btnPause)] : [];
    }
}

/// <summary>A lesson's card: its size, where Linnea stands from its lower left corner, and the margins of its words.</summary>
internal sealed record SpeechShape(Vector2 Card, Rect Linnea, Insets Text, float TextSize)
{
    /// <summary>The card and Linnea, for a card whose middle is at the given point.</summary>
    public Rect[] Outline(Vector2 middle)
    {
        var lowerLeft = middle - (Card / 2);
        return [new Rect(lowerLeft, Card), Linnea with { X = lowerLeft.X + Linnea.X, Y = lowerLeft.Y + Linnea.Y }];
    }
}
