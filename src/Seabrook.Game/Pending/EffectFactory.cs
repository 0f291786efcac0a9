/*
 * Each request yields a new plain node whatever the name, and returned effects are not kept for
 * reuse.
 */
namespace Seabrook.Game.Pieces;

public sealed class EffectFactory : SceneInstance<EffectFactory> { public Node GetEffectByName(string name) => new(); public void ReturnEffect(Node effect) { } }
