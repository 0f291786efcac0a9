namespace Seabrook.Game.Meta;

/// <summary>The lobby's options: sound and music, the player's account, and the ways to the studio and out of the game.</summary>
public sealed partial class OptionPopup : DefaultPopup
{
    private Node btnSFXOn = null!;
    private Node btnSFXOff = null!;
    private Node btnBGMOn = null!;
    private Node btnBGMOff = null!;
    private Node sfxSilenced = null!;
    private Node bgmSilenced = null!;
    private Node _playerId = null!;
    private Label cauidText = null!;
    private Label verText = null!;
    private Node fbDisonnectButton = null!;
    private Node loginButtons = null!;
    private Image profileImages = null!;
    private Node editButtonObj = null!;
    private Node _profileButton = null!;
    private bool _isSFXOn;
    private bool _isBGMOn;

    private static LocalGameOption Stored => DataManager.LocalOption;

    public override void PlayPopupInAnimation()
    {
        CheckFBAndSetButtons();

        // Flipped from their opposites, the switches both show and apply what is stored.
        (_isSFXOn, _isBGMOn) = (!Stored.Option_SFX, !Stored.Option_BGM);
        ToggleSFX();
        ToggleBGM();

        base.PlayPopupInAnimation();

        // A restart forgets the player until the next login, and the title screen opens this popup before it, with no id to show.
        cauidText.Text = DataManager.GetTBUID();
        _playerId.IsActive = cauidText.Text.Length > 0;
        verText.Text = $"v. {SeabrookGame.Version}";
        if (DataManager.ContentsDataInfo.IsLeagueOnGoing())
            SetProfile();
        PlaceAccountButtons();
    }

    public void OnToggleSFX()
    {
        ToggleSFX();
        ReportSoundChange();
    }

    public void OnToggleBGM()
    {
        ToggleBGM();
        ReportSoundChange();
    }

    public void CheckFBAndSetButtons()
    {
        fbDisonnectButton.IsActive = PlatformServices.Social.IsLoggedIn;
        loginButtons.IsActive = !PlatformServices.Social.IsLoggedIn;
    }

    /// <summary>Shows the player's picture. That of a player on the social network is not the game's to change.</summary>
    public void SetProfile()
    {
        _profileButton.IsActive = true;
        editButtonObj.IsActive = !PlatformServices.Social.IsLoggedIn;
        if (editButtonObj.IsActive)
            profileImages.SpriteName = ProfilePictures.NameOf(DataManager.MyInfo.user_pic, DataManager.GetTBUID());
    }

    public void OnClickProfile() => ShowIfOnline(PopupLibrary.Instance.PopUpProfile);

    public void OnConnectFB() => FacebookLogin.Instance.LogInAndRestart();

    public void OnDisconnectFB()
    {
        FacebookLogin.Instance.FBLogout();
        SceneController.ResetAndRestartGame();
    }

    /// <summary>This platform has no such login.</summary>
    public void OnConnectAppleLogin() { }

    /// <inheritdoc cref="OnConnectAppleLogin"/>
    public void OnDisconnectAppleLogin() { }

    public void OnClickPrivacyPolicy() => PlatformServices.Links.Open($"{GameSettings.Current.WebHostAddress}/pp.html");

    public void OnClickDeleteAccount() => ShowIfOnline(PopupLibrary.Instance.PopupDeleteAccount);

    public void OnGameExit() => Node.World.RequestQuit();

    // With neither an id nor a picture to show, a button at the end of the row would leave the rest of it an empty box.
    private void PlaceAccountButtons()
    {
        var isAlone = !_playerId.IsActive && !_profileButton.IsActive;
        foreach (var button in (Node[])[loginButtons, fbDisonnectButton])
        {
            if (isAlone)
                button.Docked(Anchors.Center, 0, AccountButtonDrop);
            else
                button.Docked(Anchors.Right, AccountButtonInset, AccountButtonDrop);
        }
    }

    private static void ShowIfOnline(Template popup) => PopupManager.Instance
        .ShowPopup(GlobalFunctions.IsOffline ? PopupLibrary.Instance.PopUpConnectionLost : popup, showAfterActiveIsClosed: false);

    private static void ReportSoundChange() => SoundOptions.ReportChange("1. LOBBY");

    private void ToggleSFX()
    {
        Stored.Option_SFX = _isSFXOn = !_isSFXOn;
        SoundOptions.ShowChange(_isSFXOn, btnSFXOn, btnSFXOff, sfxSilenced);
    }

    private void ToggleBGM()
    {
        Stored.Option_BGM = _isBGMOn = !_isBGMOn;
        SoundOptions.ShowChange(_isBGMOn, btnBGMOn, btnBGMOff, bgmSilenced);
        if (_isBGMOn)
            LobbyMusic.Play(isSpecial: PeriodEpisodeSystem.IsOnPeriodeEpisode);
        else
            Sounds.StopAll();
    }
}
