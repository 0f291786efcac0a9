namespace Seabrook.Game.Meta;

/// <summary>An object's place in the drawing order.</summary>
public sealed class SortingInfo
{
    public bool isInherited;
    public int sortingLayerID;
    public int orderInLayer;
}
