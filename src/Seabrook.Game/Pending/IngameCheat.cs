/*
 * The template's builder gives a plain node and leaves the behaviour it receives unused.
 */
namespace Seabrook.Game.DevTools;

public sealed class IngameCheat : Behaviour { public static readonly Template Template = Template.Of<IngameCheat>(_ => new Node()); }
