namespace Seabrook.Game.DevTools;

/// <summary>Stands for one decoration slot while an episode is being laid out.</summary>
public sealed class EpisoderEditorSlot : Behaviour
{
    public int slotID { get; set; }

    public byte slotType { get; set; }

    public Image? slotImage { get; set; }

    public Sprite? SetSlotAtlas(byte slot) => Sprites.Find(GlobalFunctions.GetSlotTypeImageName(slot));

    public void OnClickButton() => EngineLog.Info("click button");
}
