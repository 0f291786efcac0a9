namespace Seabrook.LocalServer;

/// <summary>What a <see cref="LocalBackend"/> runs on.</summary>
public sealed record BackendOptions
{
    /// <summary>Where the database is kept; without a folder it lives in memory.</summary>
    public string? DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Decides the league rivals of the accounts that are opened.</summary>
    public int Seed { get; init; }

    public GameTables Tables { get; init; } = GameTables.Shipped;

    /// <summary>Takes an exception that ended a request.</summary>
    public Action<Exception> OnFault { get; init; } = Console.Error.WriteLine;

    /// <summary>Takes a line when the accounts can no longer be written, and one when they are written again.</summary>
    public Action<string> OnStorageTrouble { get; init; } = Console.Error.WriteLine;
}
