using System.Collections;

namespace Seabrook.Game.Meta;

/// <summary>The top bar's heart: how many lives there are, and how long until the next one or the end of unlimited ones.</summary>
public sealed class UILifeTimer : Behaviour
{
    public static readonly Template Template = Template.Of<UILifeTimer>(timer =>
        Ui.Picture("pill").Sized(290, 76).With(
            Ui.Label("", TextStyles.Figure(40)).Stretched(74, 6, 44, 16).As(out timer.textTime),
            Ui.Picture("icon_heart", 108).Named(PrizeFlight.LifeIconName).Anchored(Anchors.Left, 14, 1).With(
                Theme.Number(size: 48).At(0, 6).As(out timer.textLifeCount)),
            Ui.Picture("icon_unlimited_life", 108).Anchored(Anchors.Left, 14, 1).Hidden().As(out timer.unlimitedIcon),
            Theme.RoundButton("glyph_plus", timer.OnAddLifeButton, Hue.Leaf, 76).Anchored(Anchors.Right, -12, 1).Hidden()
                .As(out timer.addLifeButtonObject)));

    private static readonly Wait Refresh = Wait.Seconds(0.05f);

    public Label textLifeCount = null!;

    private Label textTime = null!;
    private Node addLifeButtonObject = null!;
    private Node unlimitedIcon = null!;
    private (int Lives, int UnlimitedSeconds) _held;

    /// <summary>The lives of a prize that is left out of the figures until its popup is claimed.</summary>
    public int HeldLives => _held.Lives;

    public void InitLifeTimer()
    {
        StopAllRoutines();
        StartRoutine(KeepUpToDate());
    }

    public void OnAddLifeButton()
    {
        if (LifeSystem.Instance.CurrentLifeCount > 0)
            return;

        AppEventManager.AppEvent_BUTTON_CLICKED(Enum_AppEvent_ButtonType.Life);
        LifePopups.Show();
    }

    /// <summary>Leaves the lives and unlimited time of a prize out of the figures, until <see cref="ShowHeld"/>.</summary>
    public void HoldBack(int lives, int unlimitedSeconds) => _held = (_held.Lives + lives, _held.UnlimitedSeconds + unlimitedSeconds);

    public void ShowHeld() => _held = default;

    private IEnumerator KeepUpToDate()
    {
        while (true)
        {
            Show(LifeSystem.Instance);
            yield return Refresh;
        }
    }

    private void Show(LifeSystem lives)
    {
        var unlimitedTimeLeft = lives.UnlimitedLifeTimeLeft - _held.UnlimitedSeconds;
        var count = Math.Max(0, lives.CurrentLifeCount - _held.Lives);
        var isUnlimited = unlimitedTimeLeft > 0;
        unlimitedIcon.IsActive = isUnlimited;
        textLifeCount.Node.IsActive = !isUnlimited;
        textLifeCount.SetNumber(count);
        addLifeButtonObject.IsActive = !isUnlimited && count == 0;
        textTime.Text = isUnlimited ? GlobalFunctions.GetTimeString(unlimitedTimeLeft)
            : count >= DefineValues.MAX_LIFE ? LocalizationText.GetText("Life_UI_Full")
            : GlobalFunctions.GetTimeString(lives.LifeRemainSec);
    }
}
