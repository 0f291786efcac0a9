namespace Seabrook.Game.Meta;

/// <summary>Marks the lobby's episode button when an episode of either kind is new.</summary>
public sealed class UIButtonOpenEpisodeWidnow : NewEpisodeMarker
{
    // A special episode is no news to a player whose window has no tab for it yet.
    protected override bool HasNewEpisode => DataManager.EpisodeProgress.HasNewEpisode()
        || (UIEpisodeWindowBroker.OffersSpecialEpisodes && DataManager.SpecialEpisodeProgress.HasNewEpisode());

    /// <summary>Gives a button the badge.</summary>
    public static Node Mark(Node button)
    {
        var marker = new UIButtonOpenEpisodeWidnow { iconNew = Badge() };
        return button.With(marker.iconNew).With(marker).OnClick(marker.OnClick);
    }
}
