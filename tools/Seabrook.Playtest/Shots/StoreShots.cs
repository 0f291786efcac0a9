/*
 * Brings up stores, shops and offers for the camera. Many popups go through Open, which logs in a
 * player of level 30, starts the store and shows the popup from its template. Others are reached
 * through the lobby or the title. The shots of timed offers jump to the live event first, so that
 * the login or the opening that follows takes place during it.
 */
using Seabrook.Game.Economy;
using Seabrook.Game.Framework;
using Seabrook.Game.Meta;
using Seabrook.LocalServer;

namespace Seabrook.Playtest;

/// <summary>The stores, the shops that take jewels, and the offers.</summary>
public static class StoreShots
{
    [Shot]
    public static void StoreRecommended(GameSession session)
    {
        session.OpenLobby(level: 12);
        session.DismissPopups();
        UITopUIGroupInfo.Instance.OnOpenJewelShop();
        session.Run(1);
    }

    [Shot]
    public static void StoreEverything(GameSession session)
    {
        // Uses the popup that Open returns to press its More button, then runs briefly so that the
        // result is on screen.
        Open<PopUpProductStore>(session, PopUpProductStore.Template, hasPaid: true).OnClickMore();
        session.Run(0.1f);
    }

    [Shot]
    public static void StoreJewelsOnly(GameSession session) => Open<PopUpJewelStore>(session, PopUpJewelStore.Template);

    [Shot]
    public static void StoreSheet(GameSession session)
    {
        // Continues from the open store. The product's id is taken from the enum member's name, so
        // a misspelt one does not compile.
        StoreRecommended(session);
        session.TapPriceOf(nameof(EnumPackageBundleProductList.qz_package_jewel_300));
    }

    [Shot]
    public static void StoreNotEnoughCoin(GameSession session) =>
        session.ShowPopup<PopupNotEnoughCoin>(library => library.PopupNotEnoughCoin);

    /// <summary>
    /// The same popup class as for coins, shown from another template.
    /// </summary>
    [Shot]
    public static void StoreNotEnoughTickets(GameSession session) =>
        session.ShowPopup<PopupNotEnoughCoin>(library => library.PopupNotEnoughTickets);

    [Shot]
    public static void StoreBooster(GameSession session) =>
        Open<PopUpBoosterShop>(session, PopUpBoosterShop.Template, shop => shop.SetIID(7));

    [Shot]
    public static void StoreItem(GameSession session) =>
        Open<PopUpIngameItemShopLagoonia>(session, PopUpIngameItemShopLagoonia.Template, shop => shop.SetData(4));

    [Shot]
    public static void StoreItemBundles(GameSession session) =>
        Open<PopUpIngameItemShop>(session, PopUpIngameItemShop.Template, shop => shop.SetData(2));

    [Shot]
    public static void OfferSpecialFirst(GameSession session) => OpenSpecialOffer(session, hasPaid: false);

    [Shot]
    public static void OfferSpecialAgain(GameSession session) => OpenSpecialOffer(session, hasPaid: true);

    [Shot]
    public static void OfferStarterPack(GameSession session) => Open<PopUpStaterPack>(session, PopUpStaterPack.Template);

    [Shot]
    public static void OfferSeasonal(GameSession session)
    {
        session.JumpTo(LiveEvent.SeasonalOffer);
        Open<PopUpBlackFriday>(session, PopUpBlackFriday.Template);
    }

    [Shot]
    public static void OfferButtons(GameSession session)
    {
        // The level is set here, which is why OpenLobby is called without one below.
        session.SetUpPlayer(level: 30);
        session.JumpTo(LiveEvent.SpecialOffer);
        session.OpenLobby();
        session.DismissPopups();
        session.Run(0.5f);
    }

    [Shot]
    public static void OfferSeasonNotice(GameSession session)
    {
        session.JumpTo(LiveEvent.SeasonalOffer);
        session.OpenTitle();
    }

    private static void OpenSpecialOffer(GameSession session, bool hasPaid)
    {
        // Must come before Open, which logs in. The two shots that call this differ only in
        // whether the player has paid.
        session.JumpTo(LiveEvent.SpecialOffer);
        Open<PopupSpecialOffer>(session, PopupSpecialOffer.Template, hasPaid: hasPaid);
    }

    private static T Open<T>(GameSession session, Template template, Action<T>? setData = null, bool hasPaid = false)
        where T : PopupBase
    {
        // The payment is made through the login's account callback, so the account already has it
        // when the store starts.
        session.LogIn(level: 30, hasPaid ? MakePayer : null);
        session.StartStore();
        return session.ShowPopup(_ => template, setData);
    }

    /// <summary>
    /// The count and the list are changed together so that they agree on one payment.
    /// </summary>
    private static void MakePayer(Account account)
    {
        account.PayCount = 1;
        account.Payments.Add(9.99m);
    }
}
