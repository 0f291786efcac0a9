/*
 * A behaviour with no members of its own, so attaching it adds no logic beyond Behaviour's.
 */
namespace Seabrook.Game.Level;

public sealed class IngamePopUpChecker : Behaviour;
