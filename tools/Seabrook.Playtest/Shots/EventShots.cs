/*
 * Brings a session to chosen moments of the live events, starting from the lobby. Shots are built
 * in chains: EventSaleBonus runs EventSaleTaken, which runs EventSale, which runs EventLobby, so a
 * changed tap or wait early in a chain shifts the later shots too. OpenLobby fixes the date and
 * the account, TapAndWait enters an event by its lobby button, and FurnishSixthSlot takes the
 * gauge and box shots on into the special room.
 */
using Seabrook.LocalServer;

namespace Seabrook.Playtest;

/// <summary>The sale, the piggy bank, the period event, the daily gifts and the promotion, each reached through the lobby.</summary>
public static class EventShots
{
    private const int SpecialRoom = 20011;

    [Shot]
    public static void EventLobby(GameSession session) => OpenLobby(session, account => account.PiggyBankJewels = 160);

    [Shot]
    public static void EventSale(GameSession session)
    {
        EventLobby(session);
        TapAndWait<UISaleIcon>(session);
    }

    [Shot]
    public static void EventSaleTaken(GameSession session)
    {
        EventSale(session);
        session.TapButton("Common_Free");
        session.Run(1.5f);
    }

    [Shot]
    public static void EventSaleBonus(GameSession session)
    {
        EventSaleTaken(session);
        // Buys the offers after the first in the list, answering the store sheet of one purchase
        // before the next price is tapped.
        foreach (var offer in session.Server.Tables.Sale.expose_list.Skip(1))
        {
            session.TapPriceOf(offer.ProductId);
            session.AnswerStoreSheet(buy: true);
        }

        session.Run(0.4f);
    }

    [Shot]
    public static void EventPiggySaving(GameSession session)
    {
        EventLobby(session);
        TapAndWait<UILobbyBtnPiggyBank>(session);
    }

    [Shot]
    public static void EventPiggyFull(GameSession session)
    {
        // Opens the lobby itself, because EventLobby would put 160 jewels in the piggy bank
        // instead of 400.
        OpenLobby(session, account => account.PiggyBankJewels = 400);
        TapAndWait<UILobbyBtnPiggyBank>(session);
    }

    [Shot]
    public static void EventPiggyInfo(GameSession session)
    {
        EventPiggySaving(session);
        session.Find<PopUpPiggyBank>().ShowInfoPanel();
    }

    [Shot]
    public static void EventDailyGifts(GameSession session)
    {
        EventDailyGiftEarned(session);
        session.TapClose();
        session.Run(1.5f);
    }

    [Shot]
    public static void EventDailyGiftEarned(GameSession session)
    {
        EventLobby(session);
        TapAndWait<UILobbyBtnDailyRewardAD>(session);
        session.TapButton("Common_Watch");
        // The wait follows the ad card's own length, with half a second to spare, so that Back is
        // pressed after the ad has had its time even if that length changes.
        session.Run(AdCard.Seconds + 0.5f);
        session.Press(Key.Back);
        session.Run(3);
    }

    [Shot]
    public static void EventPromotion(GameSession session)
    {
        EventLobby(session);
        TapAndWait<AM_CrossPromotionIcon>(session);
    }

    [Shot]
    public static void EventPeriodRoom(GameSession session)
    {
        OpenLobby(session, account => GameSession.Furnish(account, SpecialRoom, except: [3, 4, 5, 6, 7]));
        session.EnterSpecialRoom();
    }

    /// <summary>
    /// Stops as soon as Place returns, while EventPeriodBox starts one step lower and runs three
    /// seconds more.
    /// </summary>
    [Shot]
    public static void EventPeriodGauge(GameSession session) => FurnishSixthSlot(session, stepsTaken: 2);

    [Shot]
    public static void EventPeriodBox(GameSession session)
    {
        FurnishSixthSlot(session, stepsTaken: 1);
        session.Run(3);
    }

    [Shot]
    public static void EventPeriodRewards(GameSession session)
    {
        EventPeriodBox(session);
        session.TapButton("Period_Reward_Open");
        session.Run(1.7f);
    }

    [Shot]
    public static void EventPeriodBoxUnpaid(GameSession session)
    {
        // The room is entered with 1 step taken, and the account is set to 3 only afterwards, just
        // before the slot is placed.
        FurnishSixthSlot(session, stepsTaken: 1, beforePlacing: () => session.EditAccount(account => account.PeriodStepsTaken = 3));
        session.Run(3);
    }

    /// <summary>On the sale's first day, when the period event runs too.</summary>
    private static void OpenLobby(GameSession session, Action<Account> prepare)
    {
        // The date must be set first, so that the lobby already opens on the day of the sale.
        session.JumpTo(LiveEvent.Sale);
        session.OpenLobby(level: 30, prepare);
        session.DismissPopups();
    }

    /// <param name="beforePlacing">Runs in the room, just before the slot is furnished.</param>
    private static void FurnishSixthSlot(GameSession session, int stepsTaken, Action? beforePlacing = null)
    {
        OpenLobby(session, account =>
        {
            // Slots 6, 7 and 8 stay empty, which leaves something for the first entry of
            // OfferedSlots to name below.
            GameSession.Furnish(account, SpecialRoom, except: [6, 7, 8]);
            (account.Coins, account.PeriodStepsTaken) = (5000, stepsTaken);
            session.GiveTickets(account, 5000);
        });
        session.EnterSpecialRoom();
        beforePlacing?.Invoke();
        session.Place(session.OfferedSlots[0]);
    }

    private static void TapAndWait<TButton>(GameSession session)
        where TButton : Behaviour
    {
        session.Tap(session.Find<TButton>());
        session.Run(1.5f);
    }
}
