/*
 * Builds the popup's node tree and captures the nodes that change later in the class's fields,
 * through out parameters and As. PlayPopupInAnimation then sets their texts and visibility, so the
 * tree must be built before it runs. Until then the texts are empty, and the disconnect and
 * profile buttons are hidden.
 */
namespace Seabrook.Game.Meta;

public sealed partial class OptionPopup
{
    private const float HalfWidth = 520;
    /// <summary>
    /// PlaceAccountButtons docks the account buttons again with this inset and drop, so both places
    /// must keep using the same values. A button that stands alone is centred instead and keeps
    /// only the drop.
    /// </summary>
    private const float AccountButtonInset = -26;
    private const float AccountButtonDrop = -2;

    public static readonly Template Template = Template.Of<OptionPopup>(popup =>
        Theme.Dialog(title: "Options_Title", onClose: popup.Close,
            Ui.Column(gap: 22,
                Ui.Row(gap: 24,
                    Switch("glyph_sound", "Common_Sound", popup.OnToggleSFX, out popup.btnSFXOn, out popup.btnSFXOff, out popup.sfxSilenced),
                    Switch("glyph_music", "Common_Music", popup.OnToggleBGM, out popup.btnBGMOn, out popup.btnBGMOff, out popup.bgmSilenced)),
                popup.Account(),
                Ui.Row(gap: 24,
                    Theme.IconButton(Hue.Sea, "glyph_mail", "Options_Help", new SendMailToCS().SendMail, HalfWidth),
                    Theme.IconButton(Hue.Coral, "glyph_exit", "Common_Quit", popup.OnGameExit, HalfWidth)),
                Ui.Row(gap: 40,
                    Link("Options_Privacy", popup.OnClickPrivacyPolicy),
                    Link("Options_Delete_Account", popup.OnClickDeleteAccount),
                    Theme.Caption("", 180).As(out popup.verText)))));

    /// <summary>
    /// Both faces lie in one group that takes the press, so a tap works whichever is showing.
    /// SoundOptions.ShowChange leaves one of them active.
    /// </summary>
    private static Node Switch(string glyph, string term, Action onClick, out Node onFace, out Node offFace, out Node silenced) =>
        Theme.Well(HalfWidth, 140,
        SoundOptions.Icon(glyph, 92, 56, out silenced).Anchored(Anchors.Left, 72),
        Theme.Heading(term).Docked(Anchors.Left, 134),
        Theme.Pressable(Ui.Group(Theme.SwitchLook(true).As(out onFace), Theme.SwitchLook(false).As(out offFace)).Sized(180, 100), onClick)
            .Named(term).Anchored(Anchors.Right, -112));

    private static Node Link(string term, Action onClick) =>
        Theme.Pressable(Ui.Group(Theme.Text(term, TextStyles.Figure(32) with { Color = Palette.Sea })).Sized(300, 60), onClick);

    /// <summary>
    /// The width, 2 * 520 + 24 = 1064, equals two half-width controls and the gap between them. The
    /// connect and disconnect buttons share one spot because CheckFBAndSetButtons activates just
    /// one of them, by login state. The profile button stays hidden until SetProfile runs, which
    /// the popup calls only while a league is on.
    /// </summary>
    private Node Account() => Theme.Well((2 * HalfWidth) + 24, 176,
        Ui.Row(gap: 20,
            Theme.Pressable(
                Ui.Picture("profile_pic1", 132).As(out profileImages).With(
                    Ui.Picture("round_leaf", 56).Anchored(Anchors.BottomRight, -14, 18).As(out editButtonObj)
                        .With(Ui.Picture("glyph_edit", 34).At(0, 2))),
                OnClickProfile).Hidden().As(out _profileButton),
            Ui.Arranged(new StackLayout(Axis.Vertical, gap: 0, alignment: 0),
                Theme.Caption("Options_Player_Id"),
                Ui.Label("", TextStyles.Figure(38) with { Alignment = Anchors.Left }).Sized(400, 52).As(out cauidText)).As(out _playerId))
            .Docked(Anchors.Left, 32),
        Theme.IconButton(Hue.Leaf, "glyph_person", "Social_Connect", OnConnectFB, 420).Docked(Anchors.Right, AccountButtonInset, AccountButtonDrop).As(out loginButtons),
        Theme.SecondaryButton("Social_Disconnect", OnDisconnectFB, 420).Docked(Anchors.Right, AccountButtonInset, AccountButtonDrop).Hidden().As(out fbDisonnectButton));
}
