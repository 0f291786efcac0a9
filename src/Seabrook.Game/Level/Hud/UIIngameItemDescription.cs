namespace Seabrook.Game.Level;

/// <summary>A panel for an item's name and purpose, with the terms that hold them. No screen shows it.</summary>
public sealed class UIIngameItemDescription : Behaviour
{
    public Image? txtItemIcon { get; set; }

    public Label? txtItemName { get; set; }

    public Label? txtItemDesc { get; set; }

    public List<Sprite> icons { get; } = [];

    public Dictionary<int, string> itemNameGlobalKey { get; } = new()
    {
        [2] = "Ingame_Item_Punch_Gun_Title",
        [3] = "Ingame_Item_Cross_Dart_Title",
        [4] = "Ingame_Item_Net_Gun_Title",
        [5] = "Ingame_Item_Dice_Title",
    };

    public Dictionary<int, string> itemDescGlobalKey { get; } = new()
    {
        [2] = "Ingame_Item_Punch_Gun_Explain",
        [3] = "Ingame_Description_Cross_Dart",
        [4] = "Ingame_Description_Net_Gun",
        [5] = "Ingame_Item_Dice_Explain",
    };

    public void SetIID(int iid)
    {
    }
}
