/*
 * Maps an item id to its UIHardItem; as with any Dictionary, indexing a missing id throws.
 */
namespace Seabrook.Game.Level;

public sealed class HardItemDictionary : Dictionary<Enum_ItemIID, UIHardItem>;
