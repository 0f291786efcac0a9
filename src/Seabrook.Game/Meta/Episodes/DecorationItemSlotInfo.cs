namespace Seabrook.Game.Meta;

/// <summary>What an episode says about one place to furnish: where it is, when it opens, its variants and their prices.</summary>
public class DecorationItemSlotInfo
{
    /// <summary>The <see cref="slotCategory"/> of a slot where something is cleared away rather than placed.</summary>
    public const byte DemolitionCategory = 1;

    /// <summary>The episode's code times a hundred, plus the slot's number (from 1).</summary>
    public int slotID;

    /// <summary>The term of the slot's name.</summary>
    public string itemName = "";

    /// <summary>The kind of slot, which picks its icon.</summary>
    public byte slotCategory;

    public byte slotType;

    /// <summary>The centre of the slot's pictures and the place of its icon, from the centre of the room, y up.</summary>
    public Vector2 iconPos;

    /// <summary>The number printed on the slot's icon.</summary>
    public int price;

    /// <summary>The drawing order; lower is further back.</summary>
    public int layerPriority;

    /// <summary>The unlock group: each group offers one slot at a time, lowest group first.</summary>
    public int priority_1;

    /// <summary>The order inside the unlock group.</summary>
    public int priority_2;

    /// <summary>Whether a shabby picture stands in the slot until it is filled.</summary>
    public bool hasDefaultImage;

    public List<DecorationItemDetail> itemList = [];
    public CutsceneDataContainer cutscene = new();

    public int slot_1_pay_type;
    public int slot_1_price = 1000;
    public int slot_2_pay_type = (int)EnumSlotPayType.Jewel;
    public int slot_2_price = 5;
    public int slot_3_pay_type = (int)EnumSlotPayType.AD;
    public int slot_3_price;
    public int slot_4_pay_type;
    public int slot_4_price;
    public int slot_5_pay_type;
    public int slot_5_price;

    // Built on first use and then kept, so the server's changes must be applied before a price is asked for.
    private List<int>? slotPayTypeList;
    private List<int>? slotPriceList;

    public int SlotIndex => slotID % 100 - 1;

    public bool IsCleaning => hasDefaultImage && slotCategory == DemolitionCategory;

    /// <summary>The <see cref="EnumSlotPayType"/> of the variant at <paramref name="index"/> (0 to 4).</summary>
    public int GetPayType(int index) =>
        (slotPayTypeList ??= [slot_1_pay_type, slot_2_pay_type, slot_3_pay_type, slot_4_pay_type, slot_5_pay_type])[index];

    public int GetPrice(int index) => (slotPriceList ??= [slot_1_price, slot_2_price, slot_3_price, slot_4_price, slot_5_price])[index];
}
