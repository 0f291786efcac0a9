/*
 * Builds a dialog whose close control and OK button both run the same Close, and records in the
 * player's statistics that it has been opened.
 */
namespace Seabrook.Game.Meta;

/// <summary>Tells the player, once, what the special episode is.</summary>
public sealed class SpecialEpisodeInfoPopup : DefaultPopup
{
    public static readonly Template Template = Template.Of<SpecialEpisodeInfoPopup>(popup =>
        Theme.Dialog(title: "Period_Ep_Popup_Info_Title", onClose: popup.Close,
            Ui.Column(gap: 32,
                Theme.Showcase("icon_ticket"),
                Theme.Body("Period_Ep_Popup_Info", 720),
                Theme.PrimaryButton("Ingame_finale_OK", popup.Close)),
            Hue.Coral));

    /// <summary>
    /// Set as the popup starts, not as it closes, so whichever way the player leaves does not
    /// matter.
    /// </summary>
    protected override void Start() => DataManager.StatisticInfo.didOpenSpecialInfoPopup = true;
}
