namespace Seabrook.Game.Level;

/// <summary>What the three in-level tutorials have in common to look at.</summary>
internal static class TutorialLook
{
    /// <summary>The order of a tutorial's dimming in the HUD's layer. What it explains is lifted just above.</summary>
    public const int DimmingOrder = 5;

    public const int SpeechOrder = 20;

    public static readonly Vector2 SpeechSize = new(900, 190);

    /// <summary>Linnea, leaning on a card with a few words on it.</summary>
    public static Node Speech(out Label text) => Ui.Picture("bubble").Sized(SpeechSize.X, SpeechSize.Y).Untouchable().With(
        Ui.Picture("character_linnea_talk").Sized(200, 271).Docked(Anchors.BottomLeft, 14, 16),
        Ui.Label("", TextStyles.Body with { Size = 40 }).Stretched(220, 20, 36, 30).As(out text));
}
