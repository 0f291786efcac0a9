/*
 * Builds the cheat panel: a speed row, a two-column grid of buttons, then two number fields above
 * the two logging buttons that read them. The builder receives the new instance and fills its
 * label and text inputs through As and the out arguments, so those fields must be assigned here
 * before the other half of the class uses them. The buttons call that same instance's methods.
 * Close merely deactivates the node, so the panel can be activated again.
 */
namespace Seabrook.Game.DevTools;

public sealed partial class IngameCheat
{
    /// <summary>
    /// Two buttons and the gap of 6 make the grid 358 wide, a little more than the speed row's 346.
    /// </summary>
    private const float ButtonWidth = 176;

    // Over the left panel, so that the board stays in view.
    public static readonly Template Template = Template.Of<IngameCheat>(cheat => DevKit.Panel(Ui.Column(gap: 8,
        Ui.Row(gap: 8,
            DevKit.Button("-", cheat.GameSpeedDown, 100),
            DevKit.Text("", 130).Sized(130, 68).As(out cheat.txtCurrentTimeScale),
            DevKit.Button("+", cheat.GameSpeedUp, 100)),
        Ui.Grid(columns: 2, gap: 6,
            DevKit.Button("1 move", cheat.MoveCountTo3, ButtonWidth, Hue.Coral),
            DevKit.Button("Win", cheat.LevelClear, ButtonWidth, Hue.Leaf),
            DevKit.Button("Boomerang", cheat.CreateBoomerang, ButtonWidth),
            DevKit.Button("UFO", cheat.CreateUFO, ButtonWidth),
            DevKit.Button("TNT", cheat.CreateTNT, ButtonWidth),
            DevKit.Button("Rocket", cheat.CreateRocket, ButtonWidth),
            DevKit.Button("Rope", cheat.CreateRope, ButtonWidth),
            DevKit.Button("Acrylic", cheat.CreateAcrylic, ButtonWidth),
            DevKit.Button("Pudding", cheat.CreatePudding, ButtonWidth),
            DevKit.Button("Cushion", cheat.CreateCushion, ButtonWidth),
            DevKit.Button("Bricks", cheat.CreateCement, ButtonWidth),
            DevKit.Button("Close", () => cheat.Node.IsActive = false, ButtonWidth, Hue.Grey)),
        DevKit.Field("Level", out cheat.inputLevel),
        DevKit.Field("Streak", out cheat.inputContinueCount),
        Ui.Row(gap: 6,
            DevKit.Button("Log losing", cheat.SetDynamicMoveCountWhenFail, ButtonWidth),
            DevKit.Button("Log winning", cheat.SetDynamicMoveCountWhenSuccess, ButtonWidth))))
        .Docked(Anchors.TopLeft, -8, -40)
        .Sorted(order: 30));
}
