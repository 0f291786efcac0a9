namespace Seabrook.Game.Server;

/// <summary>A change that the server has made to one decoration slot's prices and priorities.</summary>
public sealed class AlteredDecorationItemSlotInfo
{
    public int slotID;
    public int price;
    public int priority_1;
    public int priority_2;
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
    public uint version;
}
