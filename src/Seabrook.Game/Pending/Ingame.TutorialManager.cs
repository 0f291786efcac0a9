namespace Ingame;

public sealed class TutorialManager { public static TutorialManager Instance => new(); public bool isWaitWhileDrop; public TutorialIngameData? currentData; public void CompleteCurrentTutorial(bool isWaitWhileDrop) { } public bool CheckTouchEnableTile(TileSlot slot) => true; public void DropCompleteAndCheckNextTutorial() { } }
