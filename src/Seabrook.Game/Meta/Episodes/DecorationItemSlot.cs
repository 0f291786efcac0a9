namespace Seabrook.Game.Meta;

/// <summary>A slot of a loaded episode, with the variant that the player has placed in it. Pictures are sprite names.</summary>
public sealed class DecorationItemSlot : DecorationItemSlotInfo
{
    /// <summary>The version of the slot's prices and priorities, raised by changes from the server.</summary>
    public uint slotVersion;

    /// <summary>The index of the placed variant; negative while nothing is placed.</summary>
    public int CurrnetSelectedItemIdx = -1;

    /// <summary>The version reported to the server, which counts from 1.</summary>
    public uint SlotVersion => Math.Max(slotVersion, 1);

    public int GetCurrentSelectedItemIdx => CurrnetSelectedItemIdx;

    public void SelectDecorationItem(int nIdx) => CurrnetSelectedItemIdx = nIdx;

    public bool IsDemolitionSlot() => slotCategory == DemolitionCategory;

    /// <summary>What the room shows here now: the default picture, the placed variant, or nothing.</summary>
    public string? GetSlotDecorationImage()
    {
        if (CurrnetSelectedItemIdx < 0)
            return GetDefaultDecorationImage();

        return IsDemolitionSlot() ? null : GetSlotDecorationImage(CurrnetSelectedItemIdx);
    }

    public string? GetSlotDecorationImage(int idx) => Variant(idx) is { } variant ? GlobalFunctions.GetSlotImageName(variant.itemID) : null;

    public string? GetDefaultDecorationImage() => hasDefaultImage ? GlobalFunctions.GetSlotImageName(slotID * 10) : null;

    /// <summary>A variant's animation. A slot animates all its variants or none, and the first one decides.</summary>
    public Template? TryGetAnimationObj(int nIdx) =>
        GetSlotDecorationAnimatopmObject(0) is null ? null : GetSlotDecorationAnimatopmObject(nIdx);

    public Template? GetSlotDecorationAnimatopmObject(int idx) => DecorationAnimations.Find(Variant(idx)?.prefItem);

    /// <summary>Takes over the prices and priorities of a newer version of this slot.</summary>
    public void UpdateSlotInfo(AlteredDecorationItemSlotInfo newInfo)
    {
        if (newInfo.slotID != slotID)
        {
            Log.Error($"{slotID} slot sync error!");
            return;
        }

        if (newInfo.version < slotVersion)
            Log.Error($"{slotID} slot version sync error! : {slotVersion}, {newInfo.version}");
        if (newInfo.version <= slotVersion)
            return;

        slotVersion = newInfo.version;
        price = newInfo.price;
        priority_1 = newInfo.priority_1;
        priority_2 = newInfo.priority_2;
        UpdateVariantPrices(newInfo);
    }

    public bool ValidateData() => true;

    private void UpdateVariantPrices(AlteredDecorationItemSlotInfo info)
    {
        var payTypes = (info.slot_1_pay_type, info.slot_2_pay_type, info.slot_3_pay_type, info.slot_4_pay_type, info.slot_5_pay_type);
        var prices = (info.slot_1_price, info.slot_2_price, info.slot_3_price, info.slot_4_price, info.slot_5_price);

        // A change that is all zeros says nothing about the variants; it does not make them free.
        if (payTypes == default && prices == default)
            return;

        (slot_1_pay_type, slot_2_pay_type, slot_3_pay_type, slot_4_pay_type, slot_5_pay_type) = payTypes;
        (slot_1_price, slot_2_price, slot_3_price, slot_4_price, slot_5_price) = prices;
    }

    private DecorationItemDetail? Variant(int index) => itemList.ElementAtOrDefault(index);
}
