/*
 * Builds the profile dialog: the name field, a grid of pictures, and the buttons for login and
 * saving. Building it also fills SelectObject, nameInputField and Tutorial, which the popup's
 * logic uses from Awake on.
 */
namespace Seabrook.Game.Economy;

public sealed partial class PopupLeagueProfile
{
    /// <summary>As many letters as fit a row of the ranking.</summary>
    private const int LongestName = 16;

    public static readonly Template Template = Template.Of<PopupLeagueProfile>(popup =>
        Theme.Dialog(title: "Profile_Title", onClose: popup.Close,
            Ui.Column(gap: 30,
                popup.NameField(),
                Theme.Well(Ui.Grid(columns: 5, gap: 20, [.. Enumerable.Range(0, ProfilePictures.Count).Select(popup.Choice)])),
                Ui.Row(gap: 30,
                    Theme.IconButton(Hue.Sea, "glyph_person", "Titlescreen_button_fbconnect_3", popup.ClickFBLogin),
                    Theme.PrimaryButton("Common_Button_Continue", popup.SaveProfile)))));

    /// <summary>
    /// The mark is stored under the index of its picture, the same index a tap passes to ClickPic,
    /// so Mark can find the chosen one by comparing numbers. The grid creates exactly as many
    /// choices as the array holds.
    /// </summary>
    private Node Choice(int index) => Theme.Pressable(Ui.Picture(ProfilePictures.NameOf(index), 160), () => ClickPic(index))
        .Named($"Picture{index}")
        .With(Ui.Picture("league_chosen", 184).With(Ui.Picture("icon_tick", 72).At(60, -56)).PoppingIn().As(out SelectObject[index]));

    private Node NameField()
    {
        var style = TextStyles.Figure(48) with { Alignment = Anchors.Left };
        var hint = Theme.Text("Profile_Name_Hint", style with { Color = Palette.SoftInk.WithAlpha(0.55f) }).Stretched(44, 12, 120, 20);
        var typed = Ui.Label("", style).Stretched(40, 12, 120, 20).As(out Label label);
        // The input writes into the label and has the hint as its counterpart; both events feed
        // the popup's pending name, and a change also hides the tutorial bubble.
        nameInputField = new TextInput(label, hint) { MaxLength = LongestName };
        nameInputField.Changed += InputValueChange;
        nameInputField.EditEnded += InputValueEnd;

        // The bubble is built hidden, and PlayPopupInAnimation decides whether it appears.
        return Theme.Plate(790, 116, hint, typed, Ui.Picture("glyph_edit", 64).Tinted(Palette.Sea).Anchored(Anchors.Right, -66, 4))
            .With(nameInputField)
            .With(Theme.Bubble(Theme.Body("Profile_Tutorial_1", 620)).Pivoted(Anchors.Bottom).Anchored(Anchors.Top, 0, 14)
                .Sorted(UiOrder.AbovePopups).OnClick(ClickTuto).Hidden().As(out Tutorial));
    }
}
