namespace Seabrook.Game.Meta;

/// <summary>One variant of a decoration slot.</summary>
public class DecorationItem
{
    /// <summary>The slot's id times ten, plus the variant's number (1 to 5).</summary>
    public int itemID;
}
