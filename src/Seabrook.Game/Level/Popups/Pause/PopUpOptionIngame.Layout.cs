/*
 * Builds the pause menu from a sound row, a music row and the two buttons that leave it. Each row
 * hands back three nodes through its out parameters, which the toggles in the other half of the
 * class pass on to SoundOptions.ShowChange.
 */
namespace Seabrook.Game.Level;

public sealed partial class PopUpOptionIngame
{
    public static readonly Template Template = Template.Of<PopUpOptionIngame>(popup =>
        Theme.Dialog("Level_Paused", popup.Close,
            Ui.Column(gap: 18,
                SwitchRow("glyph_sound", "Common_Sound", popup.OnToggleSFX, out popup.btnSFXOn, out popup.btnSFXOff, out popup.sfxSilenced),
                SwitchRow("glyph_music", "Common_Music", popup.OnToggleBGM, out popup.btnBGMOn, out popup.btnBGMOff, out popup.bgmSilenced),
                Ui.Spacer(0, 8),
                Ui.Row(gap: 24,
                    Theme.IconButton(Hue.Coral, "glyph_exit", "Common_Quit", popup.GameExit, 300),
                    Theme.IconButton(Hue.Leaf, "glyph_play", "Level_Resume", popup.Resume, 376)))));

    /// <summary>
    /// The whole row takes the tap, not just the switch. The on and off looks are docked at the
    /// same spot, so only one of them may be active at a time.
    /// </summary>
    private static Node SwitchRow(string glyph, string term, Action onToggle, out Node whenOn, out Node whenOff, out Node silenced) =>
        Theme.Pressable(Theme.Well(700, 140,
            SoundOptions.Icon(glyph, 100, 62, out silenced).Anchored(Anchors.Left, 80, -2),
            Theme.Heading(term).Docked(Anchors.Left, 154),
            Theme.SwitchLook(isOn: true).Docked(Anchors.Right, -36).As(out whenOn),
            Theme.SwitchLook(isOn: false).Docked(Anchors.Right, -36).As(out whenOff)),
        onToggle);
}
