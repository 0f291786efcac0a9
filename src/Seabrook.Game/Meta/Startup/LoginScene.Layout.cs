using System.Globalization;

namespace Seabrook.Game.Meta;

public sealed partial class LoginScene
{
    /// <summary>The title screen with its controller, which wakes when the screen is activated and then leaves it to outlive it.</summary>
    public static Node Layout()
    {
        var login = new LoginScene();
        return Ui.Screen("Title", layer: null, order: 0,
            Ui.Picture("title_background"),
            Ui.Group(Ui.Picture("title_logo").Bobbing(10, 4), Theme.Sparkles(1000, 420)).At(0, 230),
            login.SeasonNotice().Anchored(Anchors.TopRight, -200, -150),
            Ui.Group(Theme.Button(Hue.Leaf, Theme.Title("Title_Start", 80, Hue.Leaf), login.OnStartButtonClick, 520, 168).Pulsing(1.04f))
                .Named("Start").At(0, -385).PoppingIn().As(out login.startButton),
            Ui.Group(Theme.IconButton(Hue.Sea, "glyph_person", "Social_Connect", login.OnLoginFacebook, 400).As(out login.fbLoginButton))
                .Anchored(Anchors.BottomRight, -240, 100).Hidden().As(out login.buttonGroup),
            Ui.Label("", TextStyles.Outlined(30)).Docked(Anchors.TopLeft, 30, -24).As(out login.versionText),
            Ui.Label("", TextStyles.Outlined(30)).Docked(Anchors.TopLeft, 30, -64).As(out login.cauidText),
            Ui.Label("", TextStyles.Outlined(48)).Anchored(Anchors.Bottom, 0, 290).Sorted(UiOrder.LoadingBlocker + 1).Hidden()
                .With(login.downloadingText = new UILocalization("Title_Downloading")),
            Node.Of(login).With(new DoNotDestroyObjects()));
    }

    /// <summary>Without a calendar the gates have no dates, and the notice never comes.</summary>
    private Node SeasonNotice()
    {
        (blackFridayStartDate, blackFridayExpireDate) = (new(), new());
        if (World.Current.FindService<ISeasonCalendar>()?.LatestSeason is var (start, end))
        {
            // The gates count whole UTC days, so the notice keeps to those that lie within the player's season.
            blackFridayStartDate.expireDate = start.UtcDateTime.ToString("s", CultureInfo.InvariantCulture);
            blackFridayExpireDate.expireDate = end.UtcDateTime.Date.ToString("s", CultureInfo.InvariantCulture);
        }

        return Ui.Group(OfferLook.SeasonNotice().With(blackFridayStartDate)).With(blackFridayExpireDate);
    }
}
