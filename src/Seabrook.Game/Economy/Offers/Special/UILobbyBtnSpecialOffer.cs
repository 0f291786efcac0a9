/*
 * Shows the lobby icon of the special offer while its countdown runs, and opens the offer's popup
 * on a click. Start either hides the icon or hooks Tick to the offer's timer; Tick then writes the
 * time left, hides the icon at zero and sets the picture swaying near the end. OnDisable unhooks
 * Tick.
 */
namespace Seabrook.Game.Economy;

/// <summary>The lobby's way to the special offer. It counts down, and stirs in the last hour.</summary>
public sealed class UILobbyBtnSpecialOffer : Behaviour
{
    private const float LastHour = 3600;

    /// <summary>
    /// The sway is built in but switched off, so the picture stays still until Tick enables its
    /// animator.
    /// </summary>
    public static readonly Template Template = Template.Of<UILobbyBtnSpecialOffer>(button => LobbyIcon.Create(
        Ui.Picture("offer_special", 124).Swaying(9, 0.7f).As(out button.anim).Configure<Animator>(animator => animator.Enabled = false),
        LobbyIcon.Caption().As(out button.txtTime),
        button.OnClick,
        Hue.Coral));

    /// <summary>Keeps the button still to the end.</summary>
    public bool isOnFx;

    private Label txtTime = null!;
    private Animator anim = null!;

    public void OnClick()
    {
        var library = PopupLibrary.Instance;
        if (GlobalFunctions.IsOffline)
        {
            PopupManager.Instance.ShowPopup(library.PopUpConnectionLost, showAfterActiveIsClosed: true);
            return;
        }

        // The countdown may have ended, or the offer been bought, since the last tick.
        if (TimeManager.getRemainTime(DefineValues.SPECIAL_OFFER_TIMER) <= 0)
        {
            RemoveButton();
            return;
        }

        PopupManager.Instance.ShowPopup<PopupSpecialOffer>(library.PopupSpecialOffer, showAfterActiveIsClosed: true)
            .SetAccessType(Enum_Purchase_Access_Type.CLICK_ICON);
    }

    /// <summary>
    /// With 3601 seconds left the icon is still, at 3600 it may start to sway, and at 0 it goes.
    /// </summary>
    public void Tick(float time)
    {
        txtTime.Text = TimeText.DayHourMinSec(time);
        if (time <= 0)
            RemoveButton();
        else if (time <= LastHour && !isOnFx)
            anim.Enabled = true;
    }

    public void RemoveButton() => Node.IsActive = false;

    /// <summary>
    /// Unhooks Tick from the special offer's timer, not from the starter pack's.
    /// </summary>
    public void RemoveStarterPackTimer() => TimeManager.RemoveTickListener(DefineValues.SPECIAL_OFFER_TIMER, Tick);

    protected override void Start()
    {
        // The cast drops fractions, so 0.8 seconds left counts as 0 and hides the button.
        var remaining = (int)TimeManager.getRemainTime(DefineValues.SPECIAL_OFFER_TIMER);
        if (remaining <= 0 || !DataManager.GameInfo.shopInfo.IsAvailableLevelToShowSPO())
        {
            RemoveButton();
            return;
        }

        // Tick is also called directly, so the label has its time before the timer's first call.
        TimeManager.AddTickListener(DefineValues.SPECIAL_OFFER_TIMER, Tick);
        Tick(remaining);
    }

    protected override void OnDisable() => RemoveStarterPackTimer();
}
