namespace Seabrook.Game.Platform;

/// <summary>A kind of notification that the player can silence as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance)
{
    public const int HighImportance = 4;
}
