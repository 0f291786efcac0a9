/*
 * Holds the nodes to shake; the list itself cannot be replaced, but callers can change its
 * contents.
 */
namespace Seabrook.Game.Pieces;

public sealed class BoardShaker : Behaviour { public readonly List<Node> listShakeTargets = []; public void InitPos(float x, float y) { } }
