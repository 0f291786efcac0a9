/*
 * Judges a game that is killed over and over by the hashes of its account. Hear must get the
 * testimonies in the order they were told, across runs. Asking opens a request, and Answered or
 * the next run's Started closes it. Close then puts any change of the account down to the open
 * request.
 */
namespace Seabrook.Playtest;

/// <summary>Hears the runs of a game one after another, and finds what was lost or applied twice between them.</summary>
public sealed class Inquest
{
    private readonly HashSet<string> _applied = [];
    private readonly List<string> _findings = [];
    private string? _account;
    private Testimony.Asking? _open;

    public IReadOnlyList<string> Findings => _findings;

    public Testimony.Holding Holding { get; private set; } = new(Level: 0, UnlimitedBoosterEnds: 0);

    /// <summary>The requests and purchases that have changed the account.</summary>
    public int Deeds => _applied.Count;

    public int Replays { get; private set; }

    /// <summary>The kills that came while the server had a request in hand.</summary>
    public int KillsInRequests { get; private set; }

    public void Hear(Testimony testimony)
    {
        switch (testimony)
        {
            case Testimony.Started started:
                // A request still open at a new start never had its answer heard. Counted before
                // Close, which clears _open.
                KillsInRequests += _open is null ? 0 : 1;
                Close(started.Account);
                break;
            case Testimony.Asking asking:
                Replays += asking.IsReplay ? 1 : 0;
                _open = asking;
                break;
            case Testimony.Answered answered:
                if (answered.IsRefused && _open is { IsReplay: true })
                    _findings.Add($"A replay was refused: {_open.Deed}");
                Close(answered.Account);
                break;
            case Testimony.Holding holding:
                if (holding.Level < Holding.Level || holding.UnlimitedBoosterEnds < Holding.UnlimitedBoosterEnds)
                    _findings.Add($"The player went from {Holding} back to {holding}");
                // Taken over even when lower, so one drop is reported once.
                Holding = holding;
                break;
            case Testimony.Fault fault:
                _findings.Add(fault.Text);
                break;
        }
    }

    /// <summary>
    /// Say deed A is asked and the run is killed. If the next start has a new hash, A is recorded
    /// as applied; if its replay changes the hash again, Add returns false and that is a finding.
    /// The first account heard has nothing to be compared with.
    /// </summary>
    private void Close(string account)
    {
        var hasChanged = _account is not null && account != _account;
        if (hasChanged && _open is null)
            _findings.Add("The account is not as the server last confirmed it");
        else if (hasChanged && _open is not null && !_applied.Add(_open.Deed))
            _findings.Add($"Applied twice: {_open.Deed}");

        (_account, _open) = (account, null);
    }
}
