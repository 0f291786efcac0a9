namespace Seabrook.Game.Platform;

/// <summary>A message for the player at a time on their own clock, while the game is not in front of them.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon, string ChannelId);
