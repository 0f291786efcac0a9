/*
 * Accepts a picture, its path and the episode's progress, and holds on to none of them.
 */
namespace Seabrook.Game.Meta;

public sealed class PopUpEpisodeShare : DefaultPopup
{
    public void SetScreenShot(Sprite texture, string filePath) { }
    public void SetData(EpisodeProgressInfo info) { }
}
