namespace Seabrook.Game.Level;

/// <summary>One use of a hard item: shows its effect, strikes the board part-way through, and reports when it is done.</summary>
public class HardItemController : EventDispatcherGeneric<object?>
{
    public const string ITEM_USE_FAIL = "item_use_fail";
    public const string ITEM_USE_SUCCESS = "item_use_success";

    public int iid;
    public Template effectTemplate_lagoonia = null!;

    /// <summary>Seconds from the start of the effect to the strike.</summary>
    public float attack_start_time;

    /// <summary>Seconds from the start of the effect to the end of the use.</summary>
    public float effect_end_time;

    private TileSlot? _selectedSlot;

    protected TileSlot selectedSlot => _selectedSlot ?? throw new InvalidOperationException("The item has not been used on a cell.");

    protected static MapDataManager Map => MapDataManager.Instance;

    public virtual void Use(TileSlot slot)
    {
        _selectedSlot = slot;
        Run();
    }

    public virtual void Cancel() { }

    public virtual void Run() => PlayRunEffect();

    public virtual void PlayRunEffect() => Perform(selectedSlot.Node.Position, effect_end_time);

    public virtual void Attack() { }

    public virtual void UseSuccess() => Finish(null);

    public virtual void UseSuccess(string type) => Finish(false);

    public void UseFail() => DispatchEvent(ITEM_USE_FAIL, null);

    protected static void Record(BIGQUERY_ACTION action) => IngameDataStorage.Instance.SaveBigqueryData(action);

    /// <summary>Shows the effect at a place in the world, strikes on time, and ends the use after so many seconds.</summary>
    protected void Perform(Vector2 position, float seconds)
    {
        var effect = effectTemplate_lagoonia.Instantiate(BlockBoard.Instance.Node);
        effect.Position = position;
        After(attack_start_time, Attack);
        After(seconds, () =>
        {
            effect.Destroy();
            UseSuccess();
        });
    }

    private void Finish(object? result)
    {
        DispatchEvent(ITEM_USE_SUCCESS, result);
        Node.Destroy();
    }
}
