/*
 * An in-level tutorial gate that lets play go on: Check runs its callback before it returns, and
 * each tile accepts touches.
 */
namespace Ingame;

/// <summary>
/// Instance builds a new object on each read, so keep the reference if isWaitWhileDrop or
/// currentData must be read back after being set.
/// </summary>
public sealed class TutorialManager { public static TutorialManager Instance => new(); public static readonly Template Template = new("Tutorial", () => new Node()); public void Check(Action onComplete) => onComplete(); public void ClearCallback() { } public bool isWaitWhileDrop; public TutorialIngameData? currentData; public void CompleteCurrentTutorial(bool isWaitWhileDrop) { } public bool CheckTouchEnableTile(TileSlot slot) => true; public void DropCompleteAndCheckNextTutorial() { } }
