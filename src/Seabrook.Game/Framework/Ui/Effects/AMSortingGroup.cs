namespace Seabrook.Game.Framework;

/// <summary>Puts everything that is drawn below its object on one sorting layer and order.</summary>
public sealed class AMSortingGroup : Behaviour
{
    public string? SortingLayer { get; set; }

    public int orderInLayer { get; set; }

    public void Apply()
    {
        foreach (var visual in Node.Children.SelectMany(child => child.AllBelow<Visual>()))
            visual.ChangeLayer(SortingLayer, orderInLayer);
    }
}
