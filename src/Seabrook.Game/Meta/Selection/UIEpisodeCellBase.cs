/*
 * Drives an episode card from the data it is given to the moment its episode is entered. SetData
 * fills the card, CurrentFocused picks the enter button to show, and OnClick either fetches a
 * missing episode or raises OnClickEvent with a confirmation, which the carousel passes on as the
 * switch. Subclasses decide when an episode may be entered and how its download begins. Text and
 * bundle answers come through callbacks, which check IsDestroyed before they touch the card.
 */
using CoverFlow;

namespace Seabrook.Game.Meta;

/// <summary>An episode's card: its picture and story, and a button that fetches the episode or enters it.</summary>
public abstract partial class UIEpisodeCellBase(EPISODE_TYPE kind) : UICoverflowCellBase
{
    private const string OfflineText = "Offline";

    /// <summary>How near the middle, in cards, a card must have come to be entered.</summary>
    private const float Settled = 0.01f;

    private bool _amIFocused;

    private EpisodeProgressInfo? Episode => Data as EpisodeProgressInfo;

    private bool IsSpecial => kind == EPISODE_TYPE.SPECIAL;

    public override void SetData(object data)
    {
        base.SetData(data);
        if (Episode is not { } episode)
            return;

        dtEpisodeImage.SetImage(GlobalFunctions.GetEpisodeImageURI(episode.episodeCode));
        DownloadLanguageText.Instance.CheckAndUpdateEpisodeText(episode.episodeCode, isLoaded =>
        {
            // ShowTexts reads the episode that the card holds at that moment, so a late answer for
            // an earlier one cannot put the wrong texts on it.
            if (isLoaded && !IsDestroyed)
                ShowTexts();
        });

        // A text file that is on the device has been read by now, and no call back comes for it.
        ShowTexts();
        completeObj.IsActive = episode.IsClear();
        lockObj.IsActive = !IsEnterable(episode);
        HideDownload();
    }

    public override void CurrentFocused(bool isFocused)
    {
        _amIFocused = isFocused;
        var canEnter = isFocused && Episode is { } episode && IsEnterable(episode);
        // An enterable card in focus is sorted one step above its neighbours, which share the base
        // order.
        myCanvas.SortingOrder = LobbyOrder.EpisodeCards + (canEnter ? 1 : 0);
        buttonEnterEnabled.IsActive = canEnter;
        buttonEnterDisabled.IsActive = !canEnter;
    }

    /// <summary>Brings the card to the middle.</summary>
    public void OnSelectCell() => OnClickEvent?.Invoke(this, new CellClickParam());

    /// <summary>Enters the episode, or fetches it if it is not on the device.</summary>
    public override void OnClick()
    {
        // Focus alone is not enough: an offset of 0.005 passes and one of 0.2 does not, so a press
        // while the card is still away from the middle does nothing.
        var isAtRest = _amIFocused && Math.Abs(FlowIndexOffset) <= Settled;
        if (OnClickEvent is null || !isAtRest || Episode is not { } episode || !IsEnterable(episode))
            return;

        // A special episode goes by its code without the last digit, so 20031 gives 2003, while a
        // career episode goes by its own number.
        var number = IsSpecial ? episode.episodeCode / 10 : episode.episodeNo;
        if (!EpisodeAssetManager.IsDownloadedEpisode(number, episode.episodeSubNo, episode.episodeCode, IsSpecial))
        {
            // The bar comes first because Download may end at once and change it. A finished
            // download only hides the bar, so entering takes another press.
            ShowDownload(GlobalFunctions.IsOffline);
            Download(episode);
            return;
        }

        LobbyMusic.Play(IsSpecial);
        UILobbyMain.InstanceOrNull?.SetLobbyButton(IsSpecial);
        DataManager.CurrentEnteredEpisodeType = kind;
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
        OnClickEvent(this, new CellClickParam { IsConfirmation = true, episodeID = number, episodeSubID = episode.episodeSubNo });
    }

    public void ShowProgress(float progress)
    {
        if (IsDestroyed)
            return;

        downloadSlider.Value = progress;
        // The cast drops the fraction, so 0.999 reads 99% and 100% appears only at 1.
        downloadProgressText.Text = $"{(int)(progress * 100)}%";
    }

    protected abstract bool IsEnterable(EpisodeProgressInfo episode);

    protected abstract void Download(EpisodeProgressInfo episode);

    /// <summary>
    /// Tells onDone whether a bundle came, but does not call it for a destroyed card. The bar is
    /// hidden only on success, so after a failure it is the subclass that decides what it shows.
    /// </summary>
    protected void RequestBundle(EpisodeProgressInfo episode, Action<bool> onDone) => AssetBundleDataManager.Instance.GetAssetBundle(
        EpisodeAssetManager.BundleNameOf(episode.episodeCode),
        ShowProgress,
        bundle =>
        {
            if (IsDestroyed)
                return;

            if (bundle is not null)
                HideDownload();
            onDone(bundle is not null);
        },
        episode.episodeCode);

    protected void ShowDownload(bool isOffline)
    {
        downloadSlider.Node.IsActive = true;
        // Offline the bar is full and carries a word, otherwise it starts empty and has no text
        // until ShowProgress is called.
        downloadSlider.Value = isOffline ? 1 : 0;
        downloadProgressText.Text = isOffline ? OfflineText : "";
    }

    private static string TextOr(string fallback, string term) =>
        LocalizationText.HasText(term) ? LocalizationText.GetText(term) : fallback;

    private void HideDownload() => downloadSlider.Node.IsActive = false;

    private void ShowTexts()
    {
        if (Episode is not { } episode)
            return;

        textTitle.Text = TextOr("Coming Soon", episode.episodeTitleKey);
        textDesc.Text = TextOr("", episode.episodeDescKey);
    }
}
