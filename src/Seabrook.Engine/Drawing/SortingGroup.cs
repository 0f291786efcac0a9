namespace Seabrook.Engine;

/// <summary>Sorts everything below it as one thing; inside the group, only the members' orders count.</summary>
public sealed class SortingGroup : Behaviour
{
    public string? SortingLayer { get; set; }

    public int SortingOrder { get; set; }
}
