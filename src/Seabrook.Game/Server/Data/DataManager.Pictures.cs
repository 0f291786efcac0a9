namespace Seabrook.Game.Server;

// The social network's profile pictures.
public sealed partial class DataManager
{
    /// <summary>A folder of their own, so that a user id from the server can never name a save file.</summary>
    private const string PictureFolder = "ProfilePictures";

    /// <summary>A stored file no longer than this is fetched again.</summary>
    private const int EmptyPictureBytes = 100;

    /// <summary>The pictures that the league's views have fetched since the login, by user id.</summary>
    public static Dictionary<string, Sprite> userPictureDictionary => Data.UserPictures;

    /// <summary>Hands over a user's picture, from the device or the network. Without a picture it does not call back.</summary>
    public void GetImage(string uid, Action<Sprite> _mResponseImgDelegate)
    {
        var path = SafeName.PathIn(PathOf(PictureFolder), uid);
        if (path is not null && StoredFile.ReadAllBytes(path) is { Length: > EmptyPictureBytes } stored)
        {
            if (Sprite.FromEncoded(uid, stored) is { } picture)
                _mResponseImgDelegate(picture);
            else
                Discard(path);
            return;
        }

        var address = $"{GameSettings.Current.SocialPictureAddress}/{Uri.EscapeDataString(uid)}/picture?type=square&width=128&height=128";
        Web.Send(WebRequest.Get(address), response =>
        {
            if (!response.IsSuccess || Sprite.FromEncoded(uid, response.Body) is not { } picture)
                return;

            if (path is not null)
                TryWriteDispensable(path, () => AtomicFile.WriteAllBytes(path, response.Body));
            _mResponseImgDelegate(picture);
        });
    }

    private void Discard(string picturePath)
    {
        myLog.LogError($"{picturePath} is damaged, and will be fetched again");
        TryWriteDispensable(picturePath, () => File.Delete(picturePath));
    }
}
