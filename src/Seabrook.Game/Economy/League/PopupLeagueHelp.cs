/*
 * Builds one dialog of rules for two uses that differ in how it closes. PopupTemplate makes it a
 * popup and passes that popup's Close, while Create puts it on a dimmed, hidden stage that
 * ShowHelp and CloseHelp switch on and off. Dialog creates the labels with most of their texts
 * empty, so SetText has to run after it.
 */
namespace Seabrook.Game.Economy;

/// <summary>The league's rules, on a panel that lies hidden over the popup that carries it.</summary>
public sealed class PopupLeagueHelp : Behaviour
{
    /// <summary>The same rules as a popup of their own.</summary>
    public static readonly Template PopupTemplate = Template.Of<DefaultPopup>("PopUpLeagueHelp", popup =>
    {
        var help = new PopupLeagueHelp();
        var dialog = help.Dialog(popup.Close).With(help);
        // Must follow Dialog, which assigns the label fields; this path does not go through
        // ShowHelp, which sets the texts for the panel.
        help.SetText();
        return dialog;
    });

    private Label titleText = null!;
    private Label descText1 = null!;
    private Label descText2 = null!;
    private Label descText3 = null!;
    private Label buttonText = null!;

    public static Node Create(out PopupLeagueHelp help)
    {
        help = new PopupLeagueHelp();
        // The texts can stay empty here, because the panel is hidden until ShowHelp fills them.
        return Theme.Stage(Theme.Dimming(), help.Dialog(help.CloseHelp)).With(help).Hidden();
    }

    /// <summary>The round button that a popup shows its help with.</summary>
    public static Node OpenButton(Action onClick) => Theme.RoundButton("glyph_help", onClick, Hue.Sea, 92).Named("Help");

    public void SetText()
    {
        titleText.SetTerm("League_Help_Title");
        descText1.SetTerm("League_Help_Title_sub");
        descText2.SetTerm("League_Help_Description_1");
        descText3.SetTerm("League_Help_Description_2");
        buttonText.SetTerm("Ingame_finale_Skip");
    }

    public void ShowHelp()
    {
        SetText();
        Node.IsActive = true;
    }

    public void CloseHelp() => Node.IsActive = false;

    private Node Dialog(Action onClose)
    {
        var rules = Ui.Column(gap: 20,
            Theme.Heading("").Sized(1100, 60).As(out descText1),
            Rule(LeagueLook.Points, out descText2),
            Rule(LeagueLook.Box(1), out descText3),
            Theme.Caption("League_Help_Simulated").Sized(1100, 44),
            Theme.PrimaryButton("", onClose).As(out buttonText));
        // The button under the rules carries onClose; the dialog frame itself is given none.
        return Theme.Dialog(Theme.Ribbon("").As(out titleText), onClose: null, rules);
    }

    private static Node Rule(string picture, out Label text) => Theme.Well(1100, 190,
        Ui.Picture(picture, 150).At(-440, 0),
        Theme.Text("", TextStyles.Body with { Size = 36, Alignment = Anchors.Left }).Sized(850, 160).At(90, 0).As(out text));
}
