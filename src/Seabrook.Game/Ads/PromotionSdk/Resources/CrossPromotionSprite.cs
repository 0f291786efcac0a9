namespace Seabrook.Game.Ads;

/// <summary>Reads picture files.</summary>
public static class CrossPromotionSprite
{
    /// <summary>Null when the file is missing, cannot be read, is empty or is not a picture.</summary>
    public static Sprite? CreateSprite(string fileNameWithPath) => StoredFile.ReadAllBytes(fileNameWithPath) is { Length: > 0 } bytes
        ? Sprite.FromEncoded(Path.GetFileName(fileNameWithPath), bytes)
        : null;
}
