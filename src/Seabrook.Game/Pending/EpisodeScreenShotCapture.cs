/*
 * TakeScreenShot returns without invoking onComplete, so no sprite reaches the caller.
 */
namespace Seabrook.Game.Meta;

public sealed class EpisodeScreenShotCapture : Behaviour
{
    public string FilePathScreenShot => "";
    public void TakeScreenShot(Action<Sprite> onComplete) { }
}
