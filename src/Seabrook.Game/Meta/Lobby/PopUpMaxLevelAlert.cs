namespace Seabrook.Game.Meta;

/// <summary>Congratulates a player who has cleared every level, and offers a random one.</summary>
public sealed class PopUpMaxLevelAlert : DefaultPopup
{
    public static readonly Template Template = Template.Of<PopUpMaxLevelAlert>(popup =>
        Theme.Dialog(title: "MaxLevel_Title", onClose: popup.Close,
            Ui.Column(gap: 32,
                Theme.Showcase("icon_crown"),
                Theme.Body("MaxLevel_Text", 720),
                Theme.PrimaryButton("Common_Play", popup.Play))));

    /// <summary>The player chose to play a random level.</summary>
    public bool IsPlay { get; private set; }

    public void Play()
    {
        IsPlay = true;
        Close();
    }

    public override void PlayPopupInAnimation() => SlideIn(0.5f);

    protected override void Awake() => startPos = -outPos;

    protected override void OnEnable() => IsPlay = false;
}
