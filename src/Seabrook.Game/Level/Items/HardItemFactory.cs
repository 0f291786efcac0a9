namespace Seabrook.Game.Level;

/// <summary>Makes the controller for one use of an item.</summary>
public sealed class HardItemFactory : SceneInstance<HardItemFactory>
{
    // The removers are named for what they pass through: the column item removes a piece from every row.
    public Dictionary<int, Template> itemTemplates { get; } = new([
        Item<HardItemHammerController>(Enum_ItemIID.Hammer, HardItemEffects.Hammer, endTime: 0.9f),
        Item<HardItemRowRemoverController>(Enum_ItemIID.Rocket_V, HardItemEffects.Drill, HardItemRemoverController.UseSeconds),
        Item<HardItemColRemoverController>(Enum_ItemIID.Rocket_H, HardItemEffects.Vacuum, HardItemRemoverController.UseSeconds),
        Item<HardItemBombController>(Enum_ItemIID.Bomb, HardItemEffects.Bomb, endTime: 2.25f),
    ]);

    public HardItemController GetItem(int iid) => itemTemplates[iid].Instantiate(Node).Get<HardItemController>();

    private static KeyValuePair<int, Template> Item<T>(Enum_ItemIID iid, Template effect, float endTime)
        where T : HardItemController, new() => new((int)iid, new Template(typeof(T).Name, () => Node.Of(new T
        {
            iid = (int)iid,
            effectTemplate_lagoonia = effect,
            attack_start_time = HardItemEffects.StrikeTime,
            effect_end_time = endTime,
        })));
}
