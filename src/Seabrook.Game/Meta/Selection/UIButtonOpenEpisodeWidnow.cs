namespace Seabrook.Game.Meta;

/// <summary>Marks the lobby's episode button when an episode of either kind is new.</summary>
public sealed class UIButtonOpenEpisodeWidnow : NewEpisodeMarker
{
    protected override bool HasNewEpisode => DataManager.EpisodeProgress.HasNewEpisode() || DataManager.SpecialEpisodeProgress.HasNewEpisode();

    /// <summary>Gives a button the badge.</summary>
    public static Node Mark(Node button)
    {
        var marker = new UIButtonOpenEpisodeWidnow { iconNew = Badge() };
        return button.With(marker.iconNew).With(marker).OnClick(marker.OnClick);
    }
}
