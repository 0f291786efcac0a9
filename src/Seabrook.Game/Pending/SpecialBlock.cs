/*
 * Base of the blocks that fire, with virtual hooks for creation, placing and running that do
 * nothing unless overridden.
 */
namespace Seabrook.Game.Pieces;

/// <summary>
/// Both flags are left to subclasses and callers; OnCreateAttack does not raise
/// IsWorkingOnCreateAttack by itself.
/// </summary>
public class SpecialBlock : Block { public bool UseCreateEffect; public bool IsWorkingOnCreateAttack; public virtual void Run() { } public virtual void SetMatchingCode(string code) { } public virtual void PlayPlaceReadyEffect() { } public virtual void PlaceOnBoard() { } public virtual void OnCreateAttack() { } }
