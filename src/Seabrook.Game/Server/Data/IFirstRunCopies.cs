namespace Seabrook.Game.Server;

/// <summary>The cache files of a new player, read wherever the data folder has no usable file of that name.</summary>
public interface IFirstRunCopies
{
    /// <summary>The JSON of a container, by the name of its cache file; null when there is no copy of it.</summary>
    string? Read(string fileName);
}
