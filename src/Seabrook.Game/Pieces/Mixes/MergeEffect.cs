namespace Seabrook.Game.Pieces;

/// <summary>Shows two swapped specials becoming one.</summary>
public static class MergeEffect
{
    /// <summary>By the letter that ends its trigger, the way from a merge effect to the cell of its mix.</summary>
    public static IReadOnlyDictionary<string, Vector2> Directions { get; } = new Dictionary<string, Vector2>
    {
        ["U"] = Vector2.UnitY,
        ["D"] = -Vector2.UnitY,
        ["L"] = -Vector2.UnitX,
        ["R"] = Vector2.UnitX,
    };

    /// <summary>The side of the other block on which the selected one lies.</summary>
    public static string GetDirectionName(Block selected, Block sub) =>
        selected.row == sub.row ? (selected.col < sub.col ? "L" : "R") : (sub.row < selected.row ? "U" : "D");

    /// <summary>Plays the effect on the other block's cell. It returns to its pool by itself.</summary>
    /// <param name="name">What the names of the effect and its triggers share, such as "Block_RxR".</param>
    public static Effector Play(string name, TileSlot mixCell, Block selected, Block sub)
    {
        var direction = GetDirectionName(selected, sub);
        var effect = EffectFactory.Instance.Show($"FX_{name}", mixCell.Node, -Directions[direction]);
        effect.Node.Get<MixBlockChangeIcons>().SetIcons(selected, sub);
        effect.PlayOnce($"{name}_{direction}");
        return effect;
    }
}
