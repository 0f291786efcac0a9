namespace Seabrook.Game.DevTools;

/// <summary>Lists the pictures of a room that is being laid out, for copying into its episode file.</summary>
public sealed class GetEpisodeObjectInfo : Behaviour
{
    public void ShowInfo()
    {
        var pictures = Node.Children
            .Select((child, index) => (Name: child.Find<Image>()?.SpriteName, Index: index, At: child.LocalPosition))
            .Where(picture => picture.Name is not null)
            .OrderBy(picture => picture.Name, StringComparer.Ordinal);
        foreach (var (name, index, at) in pictures)
            EngineLog.Info(FormattableString.Invariant($"{name} {index} ({at.X:F1}, {at.Y:F1})"));
    }
}
