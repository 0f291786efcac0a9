/*
 * Plays the furnishing of a room by taps and drags, and stops at the moments worth a picture. The
 * tutorial shots build on one another: each calls the one before it and goes a step further, so a
 * changed wait or tap in an early one shifts all that follow from it. The later shots mostly start
 * from OpenCottage, which opens the lobby with chosen slots left empty, or show a popup by itself.
 */
namespace Seabrook.Playtest;

/// <summary>Furnishing a room, from the first tutorial step to the next episode.</summary>
public static class DecorationShots
{
    [Shot]
    public static void DecorPrologue(GameSession session)
    {
        session.OpenLobby();
        session.Run(1.5f);
    }

    [Shot]
    public static void DecorTutorialTap(GameSession session)
    {
        session.OpenLobby();
        session.ReadCutscenes();
    }

    [Shot]
    public static void DecorTutorialDrag(GameSession session)
    {
        DecorTutorialTap(session);
        session.TapSlot(session.OfferedSlots[0]);
        session.Run(0.3f);
    }

    [Shot]
    public static void DecorTutorialChoose(GameSession session)
    {
        DecorTutorialDrag(session);
        session.DropHandle();
        session.Run(0.5f);
    }

    /// <summary>
    /// Confirms with a bare Tap, since ConfirmVariant would run 0.6 s more and pass the moment
    /// wanted here. DecorSlotCutscene and DecorTutorialPlay both carry on from this point.
    /// </summary>
    [Shot]
    public static void DecorPlaced(GameSession session)
    {
        DecorTutorialChoose(session);
        session.Tap(session.Chooser.ConfirmButton);
        session.Run(0.3f);
    }

    [Shot]
    public static void DecorSlotCutscene(GameSession session)
    {
        DecorPlaced(session);
        session.Run(1.4f);
    }

    [Shot]
    public static void DecorTutorialPlay(GameSession session)
    {
        DecorPlaced(session);
        session.ReadCutscenes();
    }

    [Shot]
    public static void DecorIcons(GameSession session) => OpenCottage(session, 1, 2, 3, 4, 7);

    [Shot]
    public static void DecorCornerCutscene(GameSession session)
    {
        OpenCottage(session, 4, 7);
        session.Place(session.Slot(4));
        session.Run(1.4f);
    }

    [Shot]
    public static void DecorChooser(GameSession session)
    {
        OpenCottage(session, 3, 7);
        // Slot 5 is already furnished, so its tap is followed by a choice of variant, with no
        // handle to drop.
        session.TapSlot(session.Slot(5));
        session.TapVariant(1);
    }

    [Shot]
    public static void DecorChooserOffline(GameSession session)
    {
        OpenCottage(session, 2, 3);
        // The connection is cut only once the lobby is open, because the login before it needs the
        // server.
        session.World.Web.IsOffline = true;
        session.TapSlot(session.Slot(2));
        session.DropHandle();
    }

    [Shot]
    public static void DecorBlueprint(GameSession session)
    {
        OpenCottage(session, 3, 7);
        session.TapButton("Lobby_Blueprint");
        session.Run(0.7f);
    }

    [Shot]
    public static void DecorBlueprintOpen(GameSession session)
    {
        OpenCottage(session, 3, 7);
        session.Slot(5).MySlotInfo.CurrnetSelectedItemIdx = 1;
        session.TapButton("Lobby_Blueprint");
        session.Run(2.5f);
    }

    [Shot]
    public static void DecorSofaAndCorner(GameSession session) => OpenCottage(session, 4, 5, 7);

    [Shot]
    public static void DecorRoomComplete(GameSession session)
    {
        // Slot 7 is the only empty one, so placing it completes the room.
        OpenCottage(session, 7);
        session.Place(session.Slot(7));
        session.ReadCutscenes();
        session.Run(3.1f);
    }

    [Shot]
    public static void DecorReward(GameSession session)
    {
        DecorRoomComplete(session);
        // Adds to the 3.1 s that DecorRoomComplete has already run, so the two waits must be tuned
        // together.
        session.Run(3);
    }

    [Shot]
    public static void DecorShare(GameSession session)
    {
        DecorReward(session);
        session.TapButton("Common_Claim");
        session.Run(1);
        session.TapClose();
        session.Run(1.6f);
    }

    [Shot]
    public static void DecorShareSheet(GameSession session)
    {
        DecorShare(session);
        session.TapButton("Episode_Share");
        session.Run(0.5f);
    }

    [Shot]
    public static void DecorEpisodes(GameSession session)
    {
        // With no slot numbers given, Furnish fills the whole room and marks it cleared.
        session.OpenLobby(level: 5, account => GameSession.Furnish(account, 10011));
        session.DismissPopups();
    }

    [Shot]
    public static void DecorSpecialEpisodes(GameSession session)
    {
        // The clock must jump before the lobby opens, as most events reach the game only with a
        // login.
        session.JumpTo(LocalServer.LiveEvent.PeriodEpisode);
        session.OpenLobby(level: 20, account => GameSession.Furnish(account, 10011));
        session.DismissPopups();
        session.Find<UIEpisodeWindowBroker>().OnPeriodEpisodeWindowOpen();
        session.Run(1.5f);
    }

    [Shot]
    public static void DecorSpecialInfo(GameSession session) =>
        session.ShowPopup<SpecialEpisodeInfoPopup>(popups => popups.SpecialEpisodeInfoPopup);

    [Shot]
    public static void DecorNewEpisode(GameSession session) =>
        session.ShowPopup<PopUpNewEpisodeAlert>(popups => popups.PopUpNewEpisodeAlert);

    /// <summary>
    /// The numbers count from 1, while SlotIndex counts from 0: 4 and 7 leave the slots with index
    /// 3 and 6 empty. The account is changed on the server before the login, so the game receives
    /// the room and the coins with it.
    /// </summary>
    private static void OpenCottage(GameSession session, params int[] emptySlots)
    {
        session.OpenLobby(level: 5, account =>
        {
            account.Coins = 900;
            GameSession.Furnish(account, 10011, emptySlots);
        });
        // TapButton searches only the current popup while there is one, so a greeting left open
        // would hide the lobby's buttons from the shots.
        session.DismissPopups();
    }
}
