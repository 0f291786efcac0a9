namespace Seabrook.Game.Level;

/// <summary>A lesson's card in each of its shapes, of which one is on show at a time.</summary>
internal sealed class SpeechCards
{
    private readonly List<(SpeechShape Shape, Node Card, Label Text)> _cards = [];

    /// <summary>The cards, to be laid out side by side in one parent; all but the wide one start hidden.</summary>
    public Node[] Build()
    {
        foreach (var shape in TutorialLook.Shapes)
        {
            var card = TutorialLook.Speech(shape, out var text).Hidden(shape != TutorialLook.Wide);
            _cards.Add((shape, card, text));
        }

        return [.. _cards.Select(entry => entry.Card)];
    }

    public void SetTerm(string term) => _cards.ForEach(entry => entry.Text.SetTerm(term));

    /// <summary>Shows the card of one shape with its middle at a point, hides the others, and answers its outline.</summary>
    public Rect[] Show(SpeechShape shape, Vector2 middle)
    {
        foreach (var (cardShape, card, _) in _cards)
        {
            card.IsActive = cardShape == shape;
            if (card.IsActive)
                card.Position = middle;
        }

        return shape.Outline(middle);
    }

    /// <summary>
    /// Puts the card where it hides least of what must stay in view, as near as may be to the wanted point; what is in
    /// <paramref name="above"/> is kept in view before the rest.
    /// </summary>
    public Rect[] Place(Vector2 wanted, IReadOnlyList<Rect> inView, IReadOnlyList<Rect>? above = null)
    {
        var (shape, middle) = TutorialLook.PlaceSpeech(wanted, inView, above);
        return Show(shape, middle);
    }
}
