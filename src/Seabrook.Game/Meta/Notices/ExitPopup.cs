namespace Seabrook.Game.Meta;

/// <summary>Asks whether to leave the game.</summary>
public sealed class ExitPopup : DefaultPopup
{
    public static readonly Template Template = Template.Of<ExitPopup>(popup =>
        Theme.Dialog(title: "Exit_Title", onClose: popup.Close,
            Ui.Column(gap: 32,
                Theme.Showcase("icon_home"),
                Theme.Body("Exit_Text"),
                Ui.Row(gap: 24,
                    Theme.TextButton(Hue.Coral, "Common_Quit", popup.OnApplicationQuit, 320),
                    Theme.PrimaryButton("Common_Stay", popup.Close, 320)))));

    /// <summary>The quit button, not the message that the engine sends while quitting.</summary>
    public new void OnApplicationQuit() => Node.World.RequestQuit();
}
