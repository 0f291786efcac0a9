/*
 * Keeps the sound and music switches in step with the stored options, and leads back to the level
 * or on to the quit question. ToggleSFX and ToggleBGM flip, store and show a setting; the handlers
 * bound to the rows call them and then report the change. Start calls the plain toggles, so
 * opening the menu reports nothing.
 */
namespace Seabrook.Game.Level;

/// <summary>The pause menu: the two sound switches, and the ways on and out.</summary>
public sealed partial class PopUpOptionIngame : PopUpForIngame
{
    private Node btnSFXOn = null!;
    private Node btnSFXOff = null!;
    private Node btnBGMOn = null!;
    private Node btnBGMOff = null!;
    private Node sfxSilenced = null!;
    private Node bgmSilenced = null!;
    private bool _isSFXOn;
    private bool _isBGMOn;

    public void ToggleSFX()
    {
        _isSFXOn = DataManager.LocalOption.Option_SFX = !_isSFXOn;
        SoundOptions.ShowChange(_isSFXOn, btnSFXOn, btnSFXOff, sfxSilenced);
    }

    public void ToggleBGM()
    {
        _isBGMOn = DataManager.LocalOption.Option_BGM = !_isBGMOn;
        SoundOptions.ShowChange(_isBGMOn, btnBGMOn, btnBGMOff, bgmSilenced);
        // Start comes through here too, so music that is already playing is left alone instead of
        // beginning again whenever the menu opens.
        if (!_isBGMOn)
            Sounds.StopAll();
        else if (!Sounds.IsPlaying(DefineValues.BGM_Ingame))
            Sounds.PlayMusic(DefineValues.BGM_Ingame);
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

    public void GameExit()
    {
        PopupManager.Instance.ShowPopup(PopupLibrary.Instance.IngameQuitPopUp, showAfterActiveIsClosed: true);
        Close();
    }

    public void Resume() => Close();

    // Starting from the opposite of what is stored lets the toggles themselves apply it.
    protected override void Start()
    {
        (_isSFXOn, _isBGMOn) = (!DataManager.LocalOption.Option_SFX, !DataManager.LocalOption.Option_BGM);
        // With a stored value of true the field starts as false, and this flip writes true back.
        ToggleSFX();
        ToggleBGM();
    }

    private static void ReportSoundChange() => SoundOptions.ReportChange("2. InGame");
}
