namespace Seabrook.Game.Meta;

/// <summary>How a decoration variant is paid for.</summary>
public enum EnumSlotPayType
{
    Coin = 0,
    Jewel = 1,
    AD = 2,
}
