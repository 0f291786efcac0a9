namespace Seabrook.Game.Ads;

/// <summary>Reads picture files.</summary>
public static class CrossPromotionSprite
{
    /// <summary>Null when the file, which must exist, is empty or not a picture.</summary>
    public static Sprite? CreateSprite(string fileNameWithPath) => File.ReadAllBytes(fileNameWithPath) is { Length: > 0 } bytes
        ? Sprite.FromEncoded(Path.GetFileName(fileNameWithPath), bytes)
        : null;
}
