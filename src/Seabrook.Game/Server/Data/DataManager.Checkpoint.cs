namespace Seabrook.Game.Server;

// A window can keep the focus for hours and then be killed, and no login brings back lives, unlimited boosters or offline play.
public sealed partial class DataManager
{
    /// <summary>The hash of the holdings as last written; none since a login, which may have replaced or deleted the save.</summary>
    private int? _checkpointed;

    /// <summary>Saves the player at the end of any frame that has given or taken something, or made a deed for the server.</summary>
    protected override void LateUpdate()
    {
        ShowUnsavedNotice();
        if (!MayWriteFiles || !UserInfo.IsDataReady || !NetworkClient.HasInstance)
        {
            _checkpointed = null;
            return;
        }

        var holdings = HashOfHoldings();
        if (holdings == _checkpointed)
            return;

        _checkpointed = holdings;
        try
        {
            WriteCheckpoint();
        }
        catch (IOException exception)
        {
            ReportUnsaved(exception.Message);
        }
    }

    /// <summary>
    /// Makes a write of what the player would lose without it (the save, the queue, an account's own file) outside the checkpoint, and
    /// takes the save's road when it fails: the player is told once, and the game stops after the notice.
    /// </summary>
    /// <returns>Whether the write was made.</returns>
    public static bool TryWrite(string path, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (IOException exception)
        {
            // The storage's own failures name the file already, as the system's do.
            ReportUnsaved(exception.Message);
            return false;
        }
        catch (UnauthorizedAccessException exception)
        {
            ReportUnsaved($"{path} cannot be written: {StoredFile.Reason(exception)}");
            return false;
        }
    }

    /// <summary>
    /// Makes a write that the game can do without (an old log, a cached download, a stale version to clear away) and only logs its
    /// failure: nothing that the player holds is lost, and what matters is told when the save meets the same folder.
    /// </summary>
    /// <returns>Whether the write was made.</returns>
    public static bool TryWriteDispensable(string path, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be written: {StoredFile.Reason(exception)}");
            return false;
        }
    }

    /// <inheritdoc cref="Preferences.Save"/>
    public static void SavePreferences()
    {
        var path = PathOf(PreferenceStore.FileName);
        TryWrite(path, Preferences.Save);
    }

    /// <summary>
    /// Tells the player, once, that what they win from now on would be lost, and stops the game when they close the notice: playing on
    /// would only pile up more of it.
    /// </summary>
    private static void ReportUnsaved(string reason)
    {
        if (Data.UnsavedNotice is not null)
            return;

        Data.UnsavedNotice = reason;
        Log.Error($"The game cannot be saved, and stops: {reason}");
        SceneController.HoldForNotice();
    }

    /// <summary>
    /// A notice opened while a scene is loading would go with the scene that it leaves; a scene without popups has no place for it.
    /// Once it is up, the scene stays until the game closes, whatever was on its way: the level's start, its end or the lobby.
    /// </summary>
    private void ShowUnsavedNotice()
    {
        if (Data is not { UnsavedNotice: { } reason, IsUnsavedNoticeShown: false } || SceneController.IsSwitching
            || PopupLibrary.InstanceOrNull is null)
            return;

        Data.IsUnsavedNoticeShown = true;
        ErrorPopup.Show(LocalizationText.Format("Notice_Save_Failed", reason), Node.World.RequestQuit);
        SceneController.StopAfterNotice();

        // The board's start comes after the notice is up, so that its popups wait behind it.
        if (UILoadingBlocker.HasInstance)
        {
            UILoadingBlocker.Instance.LiftGameEnterEffect();
            UILoadingBlocker.Instance.CloseLoadingBlocker();
        }
    }

    private static int HashOfHoldings()
    {
        var (player, lives) = (MyInfo, UserInfo.lifeData);
        var hash = new HashCode();
        hash.Add((player.current_game_level, player.coin, player.cash, lives.life_count, lives.unlimitedLifeEndDate));
        var network = NetworkClient.Instance.networkCore;

        // A deed that must reach the server is on disk by the end of its frame, with what it changed on the device, even where it
        // takes nothing that is counted here, such as a slot's free variant.
        hash.Add((network.MustSendOutcomes, network.LastMustSendIdx));
        hash.Add(userAdLimitInfo.HashOfViews());
        if (UserInfo.periodEpisodeInfo is { } period)
            hash.Add((period.currency, period.endDate));
        foreach (var item in player.myItemList)
            hash.Add((item.item_cnt, item.unlimitedItemEndDate));

        return hash.ToHashCode();
    }

    private static void WriteCheckpoint()
    {
        // The queue goes first: a login makes good a save that lags behind it, but would undo one that is ahead.
        NetworkClient.Instance.SaveUnsentMessagesToFile();

        // The session goes on, so its count of level starts must outlive the save.
        var levelStarts = StatisticInfo.level_try_all_count_this_session;
        UserInfo.SaveDataToTextFile();
        StatisticInfo.level_try_all_count_this_session = levelStarts;

        EpisodeProgress.SaveDataToTextFile();
        Preferences.Save();
    }
}
