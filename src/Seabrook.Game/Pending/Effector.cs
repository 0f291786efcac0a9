/*
 * Listeners are not stored and neither Play overload calls them, so a step that waits on
 * completion does not run.
 */
namespace Seabrook.Game.Pieces;

public sealed class Effector : Behaviour { public void AddOnCompleteListener(Action action) { } public void Play() { } public void Play(string triggerName) { } }
