namespace Seabrook.LocalServer;

/// <summary>Plays the part of every remote service. Any thread may call it.</summary>
/// <remarks><see cref="HttpHost"/> puts it on a socket; <see cref="InProcessTransport"/> reaches it without one.</remarks>
public sealed class LocalBackend : IPurchaseLedger, ISeasonCalendar, IDisposable
{
    private static readonly Router Routes = new(
        LoginRoutes.Map,
        ProfileRoutes.Map,
        LevelRoutes.Map,
        ItemRoutes.Map,
        EpisodeRoutes.Map,
        AdRoutes.Map,
        SaleRoutes.Map,
        PartyTimeRoutes.Map,
        PiggyBankRoutes.Map,
        PeriodEpisodeRoutes.Map,
        LeagueRoutes.Map,
        ContentRoutes.Map,
        PictureRoutes.Map,
        StudioRoutes.Map,
        DevelopmentRoutes.Map,
        HouseAdRoutes.Map,
        TelemetryRoutes.Map,
        PageRoutes.Map);

    private readonly BackendOptions _options;
    private readonly AccountStore _accounts;

    /// <exception cref="IOException">The database cannot be opened.</exception>
    public LocalBackend(BackendOptions options)
    {
        _options = options;
        _accounts = new AccountStore(options.DataFolder, options.OnStorageTrouble);
    }

    public GameTables Tables => _options.Tables;

    /// <summary>Set when the accounts have been lost to a damaged database, which whoever runs the server should be told.</summary>
    public DatabaseDamage? Damage => _accounts.Damage;

    public (DateTimeOffset Start, DateTimeOffset End) LatestSeason
    {
        get
        {
            var schedule = Tables.Calendar[LiveEvent.SeasonalOffer];
            var end = schedule.RoundAt(_options.Clock.GetLocalNow()).End;
            return (end.AddDays(-schedule.Days), end);
        }
    }

    /// <summary>Answers a request. Whatever goes wrong is an answer too, and leaves the accounts as they were.</summary>
    public WebResponse Answer(WebRequest request)
    {
        try
        {
            return Routes.Answer(this, request);
        }
        catch (RefusalException refusal)
        {
            return refusal.ToResponse();
        }
        catch (AccountStorageException failure)
        {
            // The store has told of the trouble, and the device keeps its request to send again.
            return Answers.Error(HttpStatusCode.InternalServerError, failure.Message, mayRetry: true);
        }
        catch (Exception fault)
        {
            _options.OnFault(fault);

            // A full disk may pass, so the device should keep its request. A fault of ours would block its queue for ever.
            return Answers.Error(HttpStatusCode.InternalServerError, fault.Message, mayRetry: fault is IOException);
        }
    }

    public bool Credit(string deviceId, StoreProduct product) => Visit(deviceId, visit => Purchases.Credit(visit, product));

    /// <summary>Sets up a device's account, as a test or a developer needs it. The device learns of it at its next login.</summary>
    public void Edit(string deviceId, Action<Account> change) => Visit(deviceId, visit =>
    {
        change(visit.Account);
        return true;
    });

    public void Dispose() => _accounts.Dispose();

    /// <summary>Runs one transaction on a device's account, which is opened if there is none. An exception undoes all of it.</summary>
    internal T Visit<T>(string deviceId, Func<Visit, T> work)
    {
        var now = _options.Clock.GetLocalNow();
        return _accounts.Change(deviceId, () => Account.Open(Tables, now, _options.Seed), account => work(new Visit(account, Tables, now)));
    }
}
