namespace Seabrook.LocalServer;

/// <summary>A database that could not be read, and was set aside for a new one.</summary>
/// <param name="KeptAs">The path that it has now.</param>
public sealed record DatabaseDamage(string Cause, string KeptAs)
{
    /// <summary>Logs it in the current world, whose title screen then tells the player that their progress starts again.</summary>
    public void Announce() => LaunchNotices.Post(ToString(), "Notice_Database_Damaged", Path.GetFileName(KeptAs), tellsLoss: true);

    public override string ToString() =>
        $"The local server's database is damaged ({Cause}). It was kept as {KeptAs}, and a new one was started.";
}
