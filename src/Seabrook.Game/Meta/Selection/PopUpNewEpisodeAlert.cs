/*
 * Shows a dialog that slides in; its OK button and its close control both end in Close, so neither
 * opens an episode from here.
 */
namespace Seabrook.Game.Meta;

/// <summary>Announces that a later episode has opened.</summary>
public sealed class PopUpNewEpisodeAlert : DefaultPopup
{
    public static readonly Template Template = Template.Of<PopUpNewEpisodeAlert>(popup =>
        Theme.Dialog(title: "Episode_New_Title", onClose: popup.Close,
            Ui.Column(gap: 32,
                Theme.Showcase("icon_home"),
                Theme.Body("Episode_New_Text"),
                Theme.PrimaryButton("Common_OK", popup.GoNewEpisode))));

    public void GoNewEpisode() => Close();

    public override void PlayPopupInAnimation() => SlideIn(0.5f);

    /// <summary>
    /// One and a half screen heights off: 1,500 on a screen 1,000 high.
    /// </summary>
    protected override void Awake() => startPos = new Vector2(0, 1.5f * Screen.Height);
}
