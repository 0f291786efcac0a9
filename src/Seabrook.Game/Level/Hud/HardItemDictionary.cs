namespace Seabrook.Game.Level;

/// <summary>The bar's buttons, by item.</summary>
public sealed class HardItemDictionary : Dictionary<Enum_ItemIID, UIHardItem>;
