namespace Seabrook.Game.Analytics;

/// <summary>A source of the advertising id.</summary>
public interface IAdvertisementIdentifier
{
    /// <summary>Answers once, with the id and whether the player allows tracking.</summary>
    void GetAdId(Action<string, bool>? callback);
}
