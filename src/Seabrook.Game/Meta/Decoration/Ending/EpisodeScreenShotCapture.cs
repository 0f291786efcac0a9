using System.Collections;

namespace Seabrook.Game.Meta;

/// <summary>Takes the picture of a room that the player can share.</summary>
public sealed class EpisodeScreenShotCapture : Behaviour
{
    public string FilePathScreenShot => Path.Combine(Folders.Data, "episode_completed.png");

    public void TakeScreenShot(Action<Sprite> onComplete) => StartRoutine(Capture(onComplete));

    private IEnumerator Capture(Action<Sprite> onComplete)
    {
        UILobbyMain.Instance.HideObjects(isConfirmItem: false);
        yield return Wait.EndOfFrame;

        var picture = Painter.Capture(Node.World);
        Save(picture);
        onComplete(picture);
        UILobbyMain.Instance.ShowObjects(isFirstInLobby: false);
    }

    private void Save(Sprite picture)
    {
        try
        {
            // If the write fails, an earlier room's picture must not be shared in this one's place.
            if (File.Exists(FilePathScreenShot))
                File.Delete(FilePathScreenShot);

            AtomicFile.WriteAllBytes(FilePathScreenShot, picture.ToPng());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must not cost the player the reward that waits on this picture.
            Log.Error($"The screenshot could not be saved: {exception.Message}");
        }
    }
}
