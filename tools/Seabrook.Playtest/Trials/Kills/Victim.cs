/*
 * Plays the game with a simulated player and writes a testimony to standard output around whatever
 * may change the account. Play hooks into the game's requests and answers and takes the place of
 * the purchase ledger, so that both kinds of change are told as Asking, then Answered. Once the
 * lobby has been reached, LiveOn follows each act, reports progress and makes trouble with the
 * connection.
 */
using System.Text.Json;

namespace Seabrook.Playtest;

/// <summary>One run of the game that plays, on and off line, until it is killed, and reports every step that touches the account.</summary>
public sealed class Victim(InstalledGame game, int run, Random random) : IPurchaseLedger
{
    private const double OfflineStartChance = 0.3;
    private const double ChangeChance = 0.01;
    private const double TroubledShare = 0.1;

    private Testimony.Holding? _lastHolding;
    private int _purchases;

    /// <summary>
    /// Hashes the whole serialized account, so a change in any serialized value gives another hash.
    /// </summary>
    private string AccountHash
    {
        get
        {
            var state = Array.Empty<byte>();
            game.Session.EditAccount(account => state = JsonSerializer.SerializeToUtf8Bytes(account));
            return Hash128.Of(state).ToString();
        }
    }

    /// <summary>Returns only when something has gone wrong.</summary>
    public void Play(bool mustLogIn)
    {
        // A run that must log in starts online; any other starts offline three times in ten.
        game.World.Web.IsOffline = !mustLogIn && random.NextDouble() < OfflineStartChance;
        game.Launch();

        // Message numbers start again with each run, so each poses as a version of its own to keep its requests apart.
        DefineValues.Version += run;
        game.World.Provide<IPurchaseLedger>(this);
        game.Asking += OnAsking;
        game.Answered += answer => Tell(new Testimony.Answered(AccountHash, IsRefused: !answer.IsSuccess));
        // Told before the first act, so the listener has a hash to compare with the player's
        // requests.
        Tell(new Testimony.Started(AccountHash));

        var player = new SimulatedPlayer(game, random) { Curiosity = 0.5 };
        while (!player.Progress.IsStuck && game.Faults.Count == 0)
        {
            player.Act();
            // Holds off until the lobby is first reached; from then on _lastHolding is set and the
            // player may be anywhere.
            if (_lastHolding is not null || game.IsInLobby)
                LiveOn();
        }

        Tell(new Testimony.Fault(game.Faults.FirstOrDefault() ?? $"Stuck: {player.Progress.Situation}"));
    }

    bool IPurchaseLedger.Credit(string deviceId, StoreProduct product)
    {
        // Told before the server credits anything, so a kill in between leaves a request open. The
        // count and the run keep two purchases of one product apart.
        Tell(new Testimony.Asking($"{product.Id}, purchase {++_purchases} of run {run}", IsReplay: false));
        var isSold = game.Session.Server.Credit(deviceId, product);
        Tell(new Testimony.Answered(AccountHash, IsRefused: !isSold));
        return isSold;
    }

    /// <summary>
    /// The parameter's type is the base record, which makes the serializer write the type
    /// discriminator that reading back needs. Console output is flushed at each write, so a line is
    /// out before the next step.
    /// </summary>
    private static void Tell(Testimony testimony) => Console.WriteLine(JsonSerializer.Serialize(testimony));

    private static void OnAsking(WebRequest request)
    {
        // A body that cannot be read leaves message null: the deed then has only the address, and
        // it does not count as a replay.
        var message = FieldJson.TryFromJson<NetEvent>(request.BodyText, out var read) ? read : null;
        var deed = $"{request.Url} {message?.messageIdx} of version {message?.version}";
        Tell(new Testimony.Asking(deed, message?.isFromFailedCache == true));
    }

    private void LiveOn()
    {
        var player = DataManager.MyInfo;
        var holding = new Testimony.Holding(player.current_game_level, player.myItemList.Sum(item => item.unlimitedItemEndDate));
        // Records compare by value, so a holding is told only when a number has changed, and the
        // first one always, as _lastHolding starts as null.
        if (holding != _lastHolding)
            Tell(_lastHolding = holding);

        game.Line.FailedShare = game.Line.SlowShare = TroubledShare;
        if (random.NextDouble() < ChangeChance)
            game.World.Web.IsOffline = !game.World.Web.IsOffline;
        if (random.NextDouble() < ChangeChance)
            game.PutAside(TimeSpan.Zero);
    }
}
