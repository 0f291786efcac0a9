using Seabrook.Game.Platform;

namespace Seabrook.Playtest;

/// <summary>The screens that stand in for a phone's own.</summary>
public static class PlatformShots
{
    [Shot]
    public static void AdPlaying(GameSession session)
    {
        AdCard.Show(isRewarded: true, onClicked: () => { }, onClosed: _ => { });
        session.Run(2.5f);
    }

    [Shot]
    public static void AdWatchedOut(GameSession session)
    {
        // Goes on from the 2.5 seconds that AdPlaying has run, so the total is AdCard.Seconds plus
        // 2.5.
        AdPlaying(session);
        session.Run(AdCard.Seconds);
    }

    [Shot]
    public static void SocialLogin(GameSession session)
    {
        session.OpenTitle();
        PlatformServices.Social.LogIn([], onAnswered: () => { });
        session.Run(1);
    }

    [Shot]
    public static void LinkNotOpened(GameSession session)
    {
        // The delegate returns false whatever it is given, which brings about the failure.
        session.World.Provide<ILinkOpener>(new SystemLinkOpener(_ => false));
        session.OpenLobby(level: 2);
        session.DismissPopups();
        PlatformServices.Links.Open($"{GameSettings.Current.WebHostAddress}/pp.html");
        session.Run(1);
    }

    [Shot]
    public static void MailNotOpened(GameSession session)
    {
        session.World.Provide<ILinkOpener>(new SystemLinkOpener(_ => false));
        session.OpenLobby(level: 2);
        session.DismissPopups();
        SendMailToCS.Compose("Delete Account");
        session.Run(1);
    }
}
