namespace Seabrook.LocalServer;

/// <summary>
/// Tells whoever runs the server that the accounts cannot be written, once until they have been written again. A full disk or a
/// read-only folder fails every request that changes something until it is set right: a line, let alone a trace, for each would
/// bury the log.
/// </summary>
internal sealed class StorageTrouble(Action<string> tell)
{
    private readonly Lock _gate = new();
    private bool _isFailing;

    public void Failed(string reason)
    {
        lock (_gate)
        {
            if (_isFailing)
                return;

            _isFailing = true;
            tell($"The accounts cannot be written, and what would change them is refused until they can: {reason}");
        }
    }

    public void Written()
    {
        lock (_gate)
        {
            if (!_isFailing)
                return;

            _isFailing = false;
            tell("The accounts are written again.");
        }
    }
}
