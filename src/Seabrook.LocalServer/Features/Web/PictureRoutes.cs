/*
 * Serves drawings as PNG files, loading the folder on first use and keeping each painted result.
 * Other routes call AddressOf for a link, or Paint for the bytes.
 */
using System.Collections.Concurrent;

namespace Seabrook.LocalServer;

/// <summary>The pictures that answers link to, and the social network's profile picture, painted from assets/art/served.</summary>
internal static class PictureRoutes
{
    private const string Folder = "/content/pictures";

    private static readonly Lazy<SpriteSet> Drawings = new(() => SpriteSet.FromFolder(Path.Combine(FolderSet.Assets, "art", "served")));
    /// <summary>
    /// Callers share these arrays, so they must not write to them.
    /// </summary>
    private static readonly ConcurrentDictionary<Sprite, byte[]> Painted = new();

    public static void Map(Router routes)
    {
        routes.Get(Folder + "/{name}.png", call => Picture(call["name"]));
        // Every user gets the same portrait.
        routes.Get("/social/{user}/picture", _ => Picture("social_portrait"));
    }

    /// <summary>
    /// Must keep to the pattern mapped above, or links in answers would lead nowhere.
    /// </summary>
    public static string AddressOf(string origin, string name) => $"{origin}{Folder}/{name}.png";

    /// <summary>The picture as a PNG.</summary>
    public static byte[] Paint(string name) =>
        Painted.GetOrAdd(Drawings.Value.Find(name) ?? throw RefusalException.NotFound("picture"), drawing => drawing.ToPng());

    private static WebResponse Picture(string name) => Answers.Bytes(Paint(name), "image/png");
}
