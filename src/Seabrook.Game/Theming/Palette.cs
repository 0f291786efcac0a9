namespace Seabrook.Game.Theming;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Sea = Color.Hex("#1FA9C9");
    public static readonly Color DeepSea = Color.Hex("#12506B");
    public static readonly Color Sand = Color.Hex("#FBEBCB");
    public static readonly Color Cream = Color.Hex("#FFF9EE");
    public static readonly Color Coral = Color.Hex("#FF6F61");
    public static readonly Color Leaf = Color.Hex("#4DBB5F");
    public static readonly Color Sun = Color.Hex("#FFC93C");
    public static readonly Color Orchid = Color.Hex("#B565E0");
    public static readonly Color Plum = Color.Hex("#7A2E6B");
    public static readonly Color Ink = Color.Hex("#4A3426");
    public static readonly Color SoftInk = Color.Hex("#8A6A4A");
    public static readonly Color Sunlight = Color.Hex("#FFE58A");

    extension(Hue hue)
    {
        /// <summary>The dark line around shapes of this hue, and around the white letters on them.</summary>
        public Color Outline => Color.Hex(hue switch
        {
            Hue.Leaf => "#1C6434",
            Hue.Coral => "#962A33",
            Hue.Sun => "#94520A",
            Hue.Plum => "#481642",
            Hue.Orchid => "#55218A",
            Hue.Grey => "#625C58",
            _ => "#0E5572",
        });

        /// <summary>The sprite of a shape in this hue, as in "button_leaf".</summary>
        public string Sprite(string shape) => $"{shape}_{hue.ToString().ToLowerInvariant()}";
    }
}
