namespace Seabrook.LocalServer;

/// <summary>The views of one ad rule that have been paid, counted as the device counts them against the rule's limit.</summary>
public sealed class AdViews
{
    /// <summary>Views paid since the count last started over.</summary>
    public int Count { get; set; }

    /// <summary>When the last of them was paid; the count starts over a day after that.</summary>
    public DateTimeOffset Last { get; set; }
}
