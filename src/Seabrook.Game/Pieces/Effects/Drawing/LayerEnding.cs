namespace Seabrook.Game.Pieces;

/// <summary>What a layer's copy does when its life is over.</summary>
public enum LayerEnding
{
    Vanish,
    Hold,
    Repeat,
}
