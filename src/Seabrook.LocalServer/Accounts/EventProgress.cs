using System.Text.Json.Serialization;

namespace Seabrook.LocalServer;

/// <summary>What a player has done in one round of a live event.</summary>
public sealed class EventProgress
{
    /// <summary>The round's <see cref="EventRound.Number"/>; none before the player has been told of any.</summary>
    public int? Round { get; set; }

    /// <summary>Whatever the event counts: ads watched, levels won in a row, tickets.</summary>
    public int Count { get; set; }

    /// <summary>The ids of the offers that have been taken.</summary>
    public List<int> Taken { get; set; } = [];

    /// <summary>Whether anything has been counted or taken in the round.</summary>
    [JsonIgnore]
    public bool IsBegun => Count > 0 || Taken.Count > 0;
}
