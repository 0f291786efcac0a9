/*
 * Answers the three calls that open a session: the version check, the device's authentication and
 * the login itself. Only the login changes the account: it stores the social identity, pays what
 * is due, and then builds the save from the result. The current offers are laid over that save
 * before it is sent.
 */
namespace Seabrook.LocalServer;

/// <summary>The version check, and finding or opening the account of a device.</summary>
internal static class LoginRoutes
{
    public static void Map(Router routes)
    {
        routes.Anonymous<Net_CheckVersion>(Net_CheckVersion.Path, (visit, _) => CheckVersion(visit));
        routes.Anonymous<Net_AuthDevice>(Net_AuthDevice.Path, (visit, _) => Authenticate(visit.Account));
        routes.Anonymous<Net_Login>(Net_Login.Path, LogIn);
    }

    private static Net_CheckVersion_Result CheckVersion(Visit visit) => new()
    {
        data = new()
        {
            version = DefineValues.VersionNumberOf(SeabrookGame.Version),
            lang_en_ver = visit.Tables.Options[GameOptionId.Language_ver],
            bundle_ver = ContentRoutes.BundleVersion,
            bundle_ver_intergrated = ContentRoutes.BundleVersion,
        },
    };

    /// <summary>
    /// An account counts as new until it is marked as used, so asking again before then gives the
    /// same answer.
    /// </summary>
    private static Net_AuthDevice_Result Authenticate(Account account) => new()
    {
        data = new() { is_new = !account.IsUsed, tb_uid = account.Uid, version_info = { bundle_ver = ContentRoutes.BundleVersion } },
    };

    private static Net_Login_Result LogIn(Visit visit, Net_Login request)
    {
        var account = visit.Account;
        (account.SocialId, account.SocialName) = (request.fb_uid, ProfileRoutes.Clean(request.fb_name));

        // The game has one chance to claim these, which it misses if it is quit or offline just then.
        SaleRoutes.TryPayBonus(visit);
        PeriodEpisodeRoutes.PayMissedSteps(visit);

        // Built only after the payments above, so that the save shows the account as they leave
        // it.
        var save = SaveRecords.PlayerOf(account, visit.Tables, visit.Now);
        // Zero once the account has taken the special offer in this round.
        save.myInfo.spoRemainTime = Purchases.SpecialOfferSecondsLeft(visit);
        save.ev_saleInfo = SaleRoutes.Offer(visit);
        save.periodEpisodeInfo = PeriodEpisodeRoutes.Offer(visit);
        save.ev_dailyADInfo = AdRoutes.DailyOffer(visit);
        return new()
        {
            data = save,
            game_spec = visit.Tables.ToGameInfo(visit.RoundOf(LiveEvent.SeasonalOffer).SecondsLeft),
            last_message_idx = account.LastDeedOf(request.device_id),
        };
    }
}
