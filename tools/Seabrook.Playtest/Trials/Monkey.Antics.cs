namespace Seabrook.Playtest;

public sealed partial class Monkey
{
    private const float LongestDrag = 500;

    /// <summary>What the monkey does, and how often against the rest.</summary>
    private static readonly (int Weight, Action<Monkey> Do)[] Antics =
    [
        (100, monkey => monkey.TapAControl()),
        (16, monkey => monkey.TapAgain()),
        (16, monkey => monkey.Session.Tap(monkey.AnyPoint())),
        (24, monkey => monkey.DragAnywhere()),
        (4, monkey => monkey.Session.World.Input.PressPointer(monkey.AnyPoint())),
        (2, monkey => monkey.Session.World.Input.Scroll(monkey.OneOf(-3, 3))),
        (2, monkey => monkey.Session.Type(monkey.OneOf("Al", " ", "\"}{0}", "Çağrı 🐒", new string('W', 40)))),
        (2, monkey => monkey.Session.Press(monkey.OneOf(Key.Enter, Key.Backspace))),
        (16, monkey => monkey.Session.Press(Key.Back)),
        (4, monkey => monkey.Session.World.SetFocus(!monkey.Session.World.HasFocus)),
        (3, monkey => monkey.Session.World.Web.IsOffline = monkey.OneOf(true, false, false)),
        (1, monkey => monkey.Session.World.Clock.Jump(TimeSpan.FromHours(monkey.OneOf(-30, -1, 0.1, 1, 9, 30, 200)))),
    ];

    /// <summary>How often each control has been tapped, by its place in the tree.</summary>
    private readonly Dictionary<string, int> _taps = [];

    private static string PlaceOf(Node node) => node.Parent is not { } parent || node.Find<PopupBase>() is not null
        ? node.Name
        : $"{PlaceOf(parent)}/{node.Name}{(parent.Parent is null ? "" : node.SiblingIndex)}";

    private void Misbehave()
    {
        var roll = _random.Next(Antics.Sum(antic => antic.Weight));
        Antics.First(antic => (roll -= antic.Weight) < 0).Do(this);

        // Often the next thing comes before the game has had time to answer this one.
        game.World.Step(OneOf(1, 1, 3, 10, 25, 45));
        _player.Progress.Observe();
    }

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    /// <summary>Favours the controls that have been tapped least, which leads into every corner of the game.</summary>
    private void TapAControl()
    {
        var control = Session.ControlsInReach()
            .MinBy(control => (_taps.GetValueOrDefault(PlaceOf(control.Node)) + 1) * _random.NextDouble());
        if (control is null)
            return;

        var place = PlaceOf(control.Node);
        _taps[place] = _taps.GetValueOrDefault(place) + 1;
        Session.Tap(control);
    }

    private void TapAgain() => Session.Tap(game.World.Input.PointerPosition);

    private void DragAnywhere()
    {
        var from = AnyPoint();
        var way = new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * 2 * LongestDrag;
        Session.Drag(from, from + way, steps: OneOf(1, 4, 12));
    }
}
