namespace Seabrook.Game.Meta;

/// <summary>Shows a badge on its control while an episode waits to be started, until the control is tapped.</summary>
public abstract class NewEpisodeMarker : Behaviour
{
    public required Node iconNew { get; init; }

    protected abstract bool HasNewEpisode { get; }

    /// <summary>The badge, hidden, at its parent's top right corner.</summary>
    public static Node Badge() => Theme.Badge("!").Anchored(Anchors.TopRight, -14, -10).Pulsing(1.12f).Hidden();

    public void OnClick() => iconNew.IsActive = false;

    protected override void Start() => iconNew.IsActive = HasNewEpisode;
}
