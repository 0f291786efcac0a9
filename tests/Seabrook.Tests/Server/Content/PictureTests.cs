/*
 * Checks which downloaded pictures are shown and which are stored, for two picture components and
 * for the profile pictures of DataManager. The rig answers with Png or with unsuitable data, and
 * the tests then look at the sprite, the files and the number of requests. A download needs
 * rig.Run to finish, whereas a cached picture must appear as soon as SetImage returns.
 */
namespace Seabrook.Tests;

public sealed class PictureTests
{
    private static readonly byte[] Png = Sprite
        .FromSvg("dot", """<svg xmlns="http://www.w3.org/2000/svg" width="32" height="32"><circle cx="16" cy="16" r="12"/></svg>""")
        .ToPng();

    [Fact]
    public void The_later_of_two_pictures_wins_and_is_shown_from_the_cache_next_time()
    {
        using var rig = new ClientRig();
        rig.Answer(".png", _ => WebResponse.Answer(Png));
        var image = Ui.Picture(null).With(out DownloadTexture picture).AddToScene().Get<Image>();

        picture.SetImage("https://content.test/first.png");
        picture.SetImage("https://content.test/second.png");
        rig.Run();
        // Clearing the sprite and leaving out a further Run proves that the last SetImage shows
        // the cached picture by itself.
        image.Sprite = null;
        picture.SetImage("https://content.test/second.png");

        Assert.Equal("second.png", image.Sprite?.Name);
        Assert.Equal(["second.png"], Directory.GetFiles(picture.TextureLocalPath, "*.png").Select(Path.GetFileName));
    }

    /// <summary>
    /// The 404 carries valid picture bytes and the 200 carries text, and neither is shown. The
    /// third picture is valid and shown, but its name contains a path, so nothing is stored.
    /// </summary>
    [Theory]
    [InlineData("sale.png", 404, true, false)]
    [InlineData("sale.png", 200, false, false)]
    [InlineData(@"..\..\cacheUserInfo.dat", 200, true, true)]
    public void Only_a_real_picture_with_a_plain_name_is_stored(string name, int status, bool isPicture, bool isShown)
    {
        using var rig = new ClientRig();
        rig.Answer("", _ => WebResponse.Answer(isPicture ? Png : [.. "<html>"u8], status));
        var image = Ui.Picture(null).With(out DownloadTexture_Sale picture).AddToScene().Get<Image>();

        picture.SetImage($"https://content.test/{name}");
        rig.Run();

        Assert.Equal(isShown, image.Sprite is not null);
        Assert.False(Directory.Exists(picture.TextureLocalPath));
    }

    [Theory]
    [InlineData("1234", 1)]
    [InlineData("cacheUserInfo.dat", 1)]
    [InlineData("../cacheUserInfo.dat", 2)]
    public void A_profile_picture_is_kept_but_never_over_a_save(string uid, int downloads)
    {
        using var rig = new ClientRig();
        rig.Answer("height=128", _ => WebResponse.Answer(Png));
        List<Sprite> pictures = [];

        DataManager.Instance.GetImage(uid, pictures.Add);
        rig.Run();
        DataManager.Instance.GetImage(uid, pictures.Add);
        rig.Run();

        Assert.Equal((2, downloads), (pictures.Count, rig.Requests.Count));
        // A save is JSON text, so a picture written over it would change the first character.
        Assert.StartsWith("{", File.ReadAllText(rig.PathOf("cacheUserInfo.dat")));
    }
}
