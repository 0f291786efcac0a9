/*
 * Shows notices and loading blockers, either directly or by bringing about the condition behind
 * them. The direct shots only call ShowPopup or raise the blocker. The others first upset
 * something, such as the account's coins, the clock or the database, and then take the step that
 * makes the game notice, so the order within them must be kept.
 */
using Seabrook.Game.Framework;
using Seabrook.Game.Meta;
using Seabrook.Game.Server;
using Seabrook.LocalServer;

namespace Seabrook.Playtest;

/// <summary>The notices that any screen may show, and the loading blocker.</summary>
public static class NoticeShots
{
    [Shot]
    public static void NoticeConnectionLost(GameSession session) =>
        session.ShowPopup<PopUpConnectionLost>(library => library.PopUpConnectionLost);

    [Shot]
    public static void NoticeError(GameSession session) => session.ShowPopup<ErrorPopup>(
        library => library.ErrorPopup, popup => popup.SetErrorMessage("Fatal error: 442 Unknown player", null));

    // The account has spent its coins on another device, and the server turns down a purchase that this one thought it could pay.
    [Shot]
    public static void NoticeRefusedPurchase(GameSession session)
    {
        // Slot 1 is the only one left unfurnished, so that it can be placed below.
        session.OpenLobby(10, account => GameSession.Furnish(account, account.CurrentEpisode, except: 1));
        session.DismissPopups();
        // Has to come after the lobby is open: lowered earlier, the coins would already be known
        // to the game, and it would not try the purchase.
        session.EditAccount(account => account.Coins = 40);
        session.Place(session.Slot(1));
        session.Run(1);
    }

    [Shot]
    public static void NoticeClockWrong(GameSession session)
    {
        // Jump takes a span and not a date, so the current time is subtracted from the target. The
        // clock lands on noon of that day wherever it stood before, and does so ahead of the
        // launch.
        session.World.Clock.Jump(new DateTimeOffset(9999, 6, 1, 12, 0, 0, TimeSpan.Zero) - session.World.Clock.GetUtcNow());
        session.Launch();
        session.Run(1);
    }

    [Shot]
    public static void NoticeDamagedDatabase(GameSession session)
    {
        // Announced before the title opens, so that the notice is already waiting when the screen
        // comes up.
        new DatabaseDamage("file is not a database", "server.db.damaged-1").Announce();
        session.OpenTitle();
        session.Run(0.5f);
    }

    [Shot]
    public static void NoticeExit(GameSession session) => session.ShowPopup<ExitPopup>(library => library.ExitPopup);

    [Shot]
    public static void BlockerLoading(GameSession session)
    {
        // No scene is opened here, so the popups have to be set up before the blocker is used.
        session.SetUpPopups();
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
        session.Run(0.3f);
    }

    [Shot]
    public static void BlockerLevelEntry(GameSession session) => EnterLevel(session, isHard: false);

    [Shot]
    public static void BlockerLevelEntryHard(GameSession session) => EnterLevel(session, isHard: true);

    private static void EnterLevel(GameSession session, bool isHard)
    {
        // The effect takes no argument, so the level's difficulty has to be stored before it is
        // started.
        HearthtaleGlobalDataStorage.Instance.loadLevelData = new() { isHardLevel = isHard };
        UILoadingBlocker.Instance.ShowGameEnterEffect();
        session.Run(0.9f);
    }
}
