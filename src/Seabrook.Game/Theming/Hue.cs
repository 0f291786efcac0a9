namespace Seabrook.Game.Theming;

/// <summary>The colours that the kit's shapes come in.</summary>
public enum Hue
{
    /// <summary>Frames, titles and secondary actions.</summary>
    Sea,

    /// <summary>The one main action of a screen.</summary>
    Leaf,

    /// <summary>Leaving, losing and discounts.</summary>
    Coral,

    /// <summary>Coins, ads and offers.</summary>
    Sun,

    /// <summary>Takes the place of sea in a hard level.</summary>
    Plum,

    /// <summary>Jewels.</summary>
    Orchid,

    /// <summary>What cannot be used now.</summary>
    Grey,
}
