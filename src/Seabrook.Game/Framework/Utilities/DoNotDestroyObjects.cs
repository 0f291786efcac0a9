namespace Seabrook.Game.Framework;

/// <summary>Keeps its object across scene loads, until the game is restarted.</summary>
public sealed class DoNotDestroyObjects : Behaviour
{
    /// <summary>An object whose name begins like this survives the restart too.</summary>
    public const string StartupKeeperName = "DoNotDestroyObjects_Init";

    public bool SurvivesRestart => Node.Name.StartsWith(StartupKeeperName, StringComparison.Ordinal);

    protected override void Awake() => Node.KeepAcrossScenes();
}
