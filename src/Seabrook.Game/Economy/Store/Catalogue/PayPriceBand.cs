namespace Seabrook.Game.Economy;

/// <summary>A range of average pay prices, both ends included, that the store treats alike.</summary>
public abstract class PayPriceBand
{
    public int cid;
    public float cond_from;
    public float cond_to;

    public bool Contains(float averagePrice) => cond_from <= averagePrice && averagePrice <= cond_to;
}
