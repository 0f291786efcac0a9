namespace Seabrook.Game.Level;

public sealed partial class UIIngameMain
{
    /// <summary>How far each panel's middle is from its edge of the screen: halfway to the board.</summary>
    private const float PanelInset = 226;

    public static readonly Template Template = Template.Of<UIIngameMain>(hud => Ui.Screen("Hud", Layers.Ui, 0,
        UIIngameTopController.Template.Build().Anchored(Anchors.Left, PanelInset).As(out hud._uiTopController),
        UIIngameBottomController.Template.Build().Anchored(Anchors.Right, -PanelInset).As(out hud._uiBottomController),
        Theme.RoundButton("glyph_edit", hud.ShowCheat, Hue.Coral, size: 84).Named("Cheats")
            .Docked(Anchors.BottomLeft, 16, 16).As(out hud._btnCheat),
        IngameCheat.Template.Build().As(out hud._cheat)));
}
