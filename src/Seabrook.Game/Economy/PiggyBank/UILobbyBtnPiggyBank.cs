/*
 * Keeps the lobby's piggy button in step with the piggy bank data. Awake subscribes SetCount to
 * the data's change observer, and enabling the button runs InIt, which refreshes it or hides it. A
 * tap is passed on to the lobby scene.
 */
namespace Seabrook.Game.Economy;

/// <summary>The lobby's pig, with the jewels it holds.</summary>
public sealed class UILobbyBtnPiggyBank : Behaviour
{
    public static readonly Template Template = Template.Of<UILobbyBtnPiggyBank>(button => LobbyIcon.Create(
        Ui.Picture(PigPicture.Empty, 132).As(out button._pig),
        LobbyIcon.Caption().As(out button.txtCount),
        () => LobbyScene.Instance.OnClickPiggyBankIcon(),
        Hue.Orchid));

    private Image _pig = null!;
    private Label txtCount = null!;

    private static PiggyBankInfo Bank => DataManager.ContentsDataInfo.PiggyBankInfo;

    public void InIt()
    {
        // This hides the node but does not show it again; activating it from elsewhere repeats the
        // check through OnEnable.
        if (Bank.IsOnPiggy)
            SetCount();
        else
            Node.IsActive = false;
    }

    public void SetCount()
    {
        var (saved, capacity) = (Bank.piggyBankData.piggySavedCoin, Bank.piggyBankData.piggyNeedCoin);
        (_pig.SpriteName, txtCount.Text) = Bank.CanUsePiggy
            ? (PigPicture.Of(saved, capacity), saved < capacity ? Labels.Digits(saved) : LocalizationText.GetText("Life_UI_Full"))
            : (PigPicture.Empty, "Refresh");
    }

    protected override void Awake() => Bank.dataChangeObserver.Subscribe(_ => SetCount()).BindTo(this);

    protected override void OnEnable() => InIt();

    protected override void Start() => Sounds.Play(DefineValues.SFX_LOBBY_PIGGY_ICON_GET);
}
