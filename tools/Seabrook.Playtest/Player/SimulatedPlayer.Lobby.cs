/*
 * Takes one step in the lobby per call, checking what is open in a fixed order: cutscene, episode
 * window, variant chooser, drag handle, blueprint, then a slot to furnish and last the HUD.
 * IsKeenOnRooms steers these steps. Once 15 seconds pass without news, the player closes choosers
 * and episode windows and heads for the start button, though a running tutorial keeps them
 * furnishing.
 */
namespace Seabrook.Playtest;

public sealed partial class SimulatedPlayer
{
    /// <summary>The player leaves a room that they cannot get on with after so long, and plays a level.</summary>
    private const float FurnishingSeconds = 15;

    private const int JewelsKeptForMoves = 150;

    private bool IsKeenOnRooms => Progress.SecondsWithoutNews < FurnishingSeconds;

    private static bool IsBeingTaught => TutorialManager.InstanceOrNull is { IsTutorialInProgress: true };

    private void VisitLobby()
    {
        var objects = Session.World.Objects;
        if (Session.IsInCutscene)
            Session.Tap(Screen.Center);
        else if (objects.Find<UIEpisodeSelectWindow>() is { } window)
            PickEpisode(window);
        else if (objects.Find<UISlotItemSelectWindow>() is { } chooser && chooser.IsSlotOpen())
            ChooseVariant(chooser);
        else if (objects.Find<UIDragDrop>() is not null)
            Session.DropHandle();
        else if (objects.Find<UIBluePrintEffect>() is { } bluePrint && TapWithin(bluePrint.Node))
            Session.Run(GlanceSeconds);
        else if (!FurnishNextSlot())
            UseHud();
    }

    /// <summary>
    /// Jewel slots must leave the reserve untouched: a price of 50 needs 200 jewels in hand.
    /// Tickets and coins have no reserve, and an advert needs a connection and an unused allowance.
    /// </summary>
    private static bool CanAfford(DecorationItemSlot slot, int variant) => (EnumSlotPayType)slot.GetPayType(variant) switch
    {
        EnumSlotPayType.AD => !GlobalFunctions.IsOffline && !RewardAdCall.SlotItem.IsLimited,
        EnumSlotPayType.Jewel => DataManager.MyInfo.IsEnoughToSpendCash(slot.GetPrice(variant) + JewelsKeptForMoves),
        var payType when PeriodEpisodeSystem.PaysInTickets(payType) => PeriodEpisodeSystem.Instance.IsEnoughToSpendCoin(slot.GetPrice(variant)),
        _ => DataManager.MyInfo.IsEnoughToSpendCoin(slot.GetPrice(variant)),
    };

    private bool FurnishNextSlot()
    {
        // The first variant stands for the whole slot here. The pointer test passes over a panel
        // whose icon is covered by something else, since a tap there would land on that instead.
        var slot = Session.OfferedSlots.Find(panel => CanAfford(panel.MySlotInfo, variant: 0)
            && Session.World.Pointer.ClickTargetAt(panel.goIconGroup.Position) == panel.Node);
        if (slot is null || !(IsKeenOnRooms || IsBeingTaught))
            return false;

        Session.TapSlot(slot);
        return true;
    }

    private void ChooseVariant(UISlotItemSelectWindow chooser)
    {
        if (!IsKeenOnRooms && !IsBeingTaught)
        {
            Session.Press(Key.Back);
            return;
        }

        var slot = Session.Room.Panels.FirstOrDefault(panel => panel.IsNowSelected())?.MySlotInfo;
        // An entry's position in the list serves as its variant number. If no panel is selected or
        // nothing is affordable, no entry is tapped, yet the confirm button is still tried.
        TapWithin(chooser.ShownEntries.Where((_, variant) => slot is not null && CanAfford(slot, variant)).Select(entry => entry.Node));
        Session.Run(GlanceSeconds);
        TapWithin(chooser.ConfirmButton);
    }

    private void PickEpisode(UIEpisodeSelectWindow window)
    {
        var controls = Session.ControlsInReach(window.Node);
        // Without keenness or an enter button in reach, the window is closed, which lets later
        // calls get past it to the HUD.
        if (!IsKeenOnRooms || !TapReading(controls, "Episode_Enter"))
            TapAny(controls.Where(IsCloseButton));
    }

    private void UseHud()
    {
        if (UILobbyMain.InstanceOrNull is not { } hud || UITopUIGroupInfo.InstanceOrNull is not { } topBar)
            return;
        if (FeelsCurious() && TapWithin(hud.Node, topBar.Node))
            return;

        var career = DataManager.EpisodeProgress;
        // A room waits if the player is in an episode outside the career, or in a career episode
        // below their highest: code 3 with a highest of 5 counts, 5 with 5 does not.
        var hasRoomWaiting = DataManager.CurrentEnteredEpisodeType != EPISODE_TYPE.CAREER
            || career.currentEpisodeCode < career.GetMyMaxEpisodeCode();
        // The even chance keeps a waiting room from taking every turn away from the start button.
        if (hasRoomWaiting && IsKeenOnRooms && Chance(0.5) && TapReading(Session.ControlsInReach(hud.Node), "Lobby_Episodes", "Lobby_Back"))
            return;

        TapWithin(Session.Find<UILobbyStartButton>().Node);
    }
}
