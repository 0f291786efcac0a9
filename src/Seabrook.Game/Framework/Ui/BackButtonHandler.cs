using System.Collections;

namespace Seabrook.Game.Framework;

/// <summary>
/// Owns the back key. Each press runs the close action that was registered last, or opens the options when there is none.
/// </summary>
public sealed class BackButtonHandler : Singleton<BackButtonHandler>
{
    private const string ExitPopupName = "ExitPopup";
    private const string ErrorPopupName = "ErrorPopup";

    private static readonly Wait RestAfterPress = Wait.Seconds(0.3f);

    private readonly List<Action?> delegates = [];
    private bool bBlockButton = true;
    private bool isInitialized;

    public bool IsBackButtonBlocking => bBlockButton;

    /// <summary>Unblocks the key and, the first time, starts listening to it for the rest of the run.</summary>
    public void StartBackButtonEvent()
    {
        bBlockButton = false;
        if (isInitialized)
            return;

        isInitialized = true;
        StartRoutine(PollKey());
    }

    public void BlockBackButton(bool bSet) => bBlockButton = bSet;

    public void RegisterEvent(Action? dele)
    {
        if (!delegates.Contains(dele))
            delegates.Add(dele);
    }

    /// <summary>
    /// Removes the latest action of the object that <paramref name="dele"/> belongs to, whichever method that action calls.
    /// </summary>
    public void RemoveEvent(Action? dele)
    {
        if (dele is not null && delegates.FindLastIndex(action => action is not null && action.Target == dele.Target) is >= 0 and var index)
            delegates.RemoveAt(index);
    }

    public void RemoveEventPop()
    {
        if (delegates.Count > 0)
            delegates.RemoveAt(delegates.Count - 1);
    }

    public void RemoveAllEvents()
    {
        EngineLog.Info($"[BackButtonHandler] RemoveAllEvents {delegates.Count}");
        delegates.Clear();
    }

    /// <summary>Closes everything that is open, the latest first.</summary>
    public void ExecuteAll()
    {
        DropOrphans();
        while (delegates is [.., var action])
        {
            action?.Invoke();
            delegates.Remove(action);
        }
    }

    private static bool IsNamed(PopupBase popup, string name) => popup.Node.Name.StartsWith(name, StringComparison.Ordinal);

    private static bool IgnoresKey(PopupBase? popup) =>
        popup is not null && popup.IgnoreBackButton() && !IsNamed(popup, ExitPopupName) && !IsNamed(popup, ErrorPopupName);

    private static void OpenOptions()
    {
        var library = PopupLibrary.Instance;
        var isOnBoard = World.Current.Scenes.ActiveScene == nameof(EnumSceneNames.Ingame_LandScape);
        PopupManager.Instance.ShowPopup(isOnBoard ? library.IngameOptionPopUp : library.OptionPopup, showAfterActiveIsClosed: true);
    }

    private IEnumerator PollKey()
    {
        while (true)
        {
            var isBlocked = bBlockButton || PlatformOverlay.IsAnyOpen;
            if (isBlocked || !Input.WasPressed(Key.Back) || IgnoresKey(PopupManager.Instance.GetActivePopup()))
            {
                yield return null;
                continue;
            }

            // Guarded, because a fault in one close action must not end the poll for the rest of the run.
            Node.World.Guard(AnswerPress);
            yield return RestAfterPress;
        }
    }

    private void AnswerPress()
    {
        DropOrphans();

        // A waiting popup cannot be closed yet, so its action stays for when it comes up.
        var index = delegates.FindLastIndex(action => action?.Target is not PopupBase popup || !PopupManager.Instance.IsWaiting(popup));
        if (index >= 0)
        {
            var action = delegates[index];
            delegates.RemoveAt(index);
            action?.Invoke();
            return;
        }

        EngineLog.Info("종료 팝업 뜬다.");
        var current = PopupManager.Instance.GetActivePopup();
        if (current is null && delegates.Count == 0)
            OpenOptions();
        else if (current is not null && IsNamed(current, ExitPopupName))
            current.Close();
    }

    private void DropOrphans() => delegates.RemoveAll(action => action?.Target is IDestroyable { IsDestroyed: true });
}
