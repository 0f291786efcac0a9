/*
 * Keeps two labels, a short state line above a longer wrapped text. Each call replaces what its
 * label held, so nothing of earlier events remains.
 */
namespace Seabrook.Game.Ads;

/// <summary>Shows a placement's latest event, and what came with it.</summary>
public sealed class DebugToolLogView : Behaviour
{
    private Label _stateText = null!;
    private Label _logsText = null!;

    public void SetStateText(string text) => _stateText.Text = $"State: {text}";

    public void SetLogsText(string text) => _logsText.Text = $"{text}\n";

    internal static Node Build(float width, float height)
    {
        // Taken off the total height: of 540, the log text gets 490.
        const float stateHeight = 50;
        var view = new DebugToolLogView();
        var style = DebugToolView.Line with { Alignment = Anchors.TopLeft, Wraps = true, LineSpacing = 1.05f };
        return Ui.Column(
            gap: 0,
            Ui.Label("", TextStyles.Figure(34) with { Alignment = Anchors.Left }).Sized(width, stateHeight).As(out view._stateText),
            Ui.Label("", style).Sized(width, height - stateHeight).As(out view._logsText)).With(view);
    }
}
