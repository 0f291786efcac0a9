/*
 * Named makes a template for any name without consulting All, which is empty; the template builds
 * a plain node.
 */
namespace Seabrook.Game.Pieces;

public static class EffectCatalogue { public static IReadOnlyList<Template> All => []; public static Template Named(string name) => new(name, () => new Node()); }
