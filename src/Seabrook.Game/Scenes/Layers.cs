namespace Seabrook.Game.Scenes;

/// <summary>The game's sorting layers. A canvas that names none, like the popups', lies in front of them all.</summary>
public static class Layers
{
    public const string Background = "Background";
    public const string Default = "Default";
    public const string Tile = "Tile";
    public const string Block = "Block";
    public const string Effect = "Effect";
    public const string Effect2 = "Effect2";
    public const string Effect3 = "Effect3";

    /// <summary>The level's HUD, and the cells that a tutorial lifts above its dimming.</summary>
    public const string Ui = "UI";

    /// <summary>What flies from the board onto the HUD.</summary>
    public const string Effect4 = "Effect4";

    public static IReadOnlyList<string> BackToFront { get; } = [Background, Default, Tile, Block, Effect, Effect2, Effect3, Ui, Effect4];
}
