/*
 * SkipFinale returns at once and changes no state.
 */
namespace Seabrook.Game.Level;

public sealed class FinaleController { public void SkipFinale() { } }
