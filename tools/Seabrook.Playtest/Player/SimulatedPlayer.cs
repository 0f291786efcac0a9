using Seabrook.Game.Platform;

namespace Seabrook.Playtest;

/// <summary>
/// Someone who plays the game from the title screen on, with pointer and keys alone, and reads the game's state only to decide
/// where to tap. They never give a level up or restart to get out of trouble, so a dead end shows as <see cref="Progress"/> running out.
/// </summary>
public sealed partial class SimulatedPlayer(InstalledGame game, Random random)
{
    private const float GlanceSeconds = 0.25f;

    /// <summary>After so long without anything new, the player stops trying things out and makes for the next move.</summary>
    private const float CuriousSeconds = 8;

    public ProgressWatch Progress { get; } = new(game);

    /// <summary>The chance of trying a button that need not be tapped: a shop, an offer, an advert.</summary>
    public double Curiosity { get; set; } = 0.3;

    /// <summary>The chance that a move is the best one in sight and not the worst.</summary>
    public double Skill { get; set; } = 1;

    private GameSession Session => game.Session;

    /// <summary>Makes one gesture, if one is called for, and waits a moment.</summary>
    public void Act()
    {
        if (Session.Overlay is { } overlay)
            Answer(overlay);
        else if (Session.Popup is { } popup)
            Answer(popup);
        else if (Session.Board is { } board)
            Play(board);
        else if (LobbyScene.InstanceOrNull is not null)
            VisitLobby();
        else if (LoginScene.InstanceOrNull is { } title)
            TapWithin(title.StartButton);

        Session.Run(GlanceSeconds);
        Progress.Observe();
    }

    private static bool Reads(Control control, string term) =>
        control.Node.AllBelow<Label>(includeInactive: false).Any(label => label.Text == LocalizationText.GetText(term));

    private bool Chance(double chance) => random.NextDouble() < chance;

    private bool FeelsCurious() => Progress.SecondsWithoutNews < CuriousSeconds && Chance(Curiosity);

    private bool TapAny(IEnumerable<Control> controls)
    {
        if (controls.ToList() is not [_, ..] choices)
            return false;

        Session.Tap(choices[random.Next(choices.Count)]);
        return true;
    }

    private bool TapWithin(params IEnumerable<Node> nodes) => TapAny(nodes.SelectMany(Session.ControlsInReach));

    private bool TapReading(IEnumerable<Control> controls, params string[] terms) =>
        TapAny(controls.Where(control => terms.Any(term => Reads(control, term))));

    private void Answer(PlatformOverlay overlay)
    {
        if (overlay is AdCard { IsWatchedOut: false } && !Chance(0.01))
            return;

        // Paying ends the adverts between levels, so most sheets of the store are cancelled.
        if ((overlay is StoreSheet && !Chance(0.2)) || !TapWithin(overlay.Node))
            Session.Press(Key.Back);
    }
}
