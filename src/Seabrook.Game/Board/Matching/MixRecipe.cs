namespace Seabrook.Game.Board;

/// <summary>What two special blocks make when they are swapped together.</summary>
/// <param name="First">The kind of one of the two, in either order.</param>
/// <param name="Second">The kind of the other.</param>
/// <param name="Code">The kind of the mix.</param>
/// <param name="Sound">Played as they meet.</param>
/// <param name="Merge">The name of the merge animation, or null if the mix brings its own.</param>
/// <param name="Delay">Seconds from the start of that animation until the mix runs.</param>
public sealed record MixRecipe(string First, string Second, string Code, string Sound, string? Merge, float Delay)
{
    private const string Rocket = GameDefine.ROCKET, Tnt = GameDefine.TNT, Boomerang = GameDefine.BOOMERANG, Ufo = GameDefine.UFO;

    private static readonly MixRecipe[] All =
    [
        new(Rocket, Tnt, GameDefine.TNT_Rocket, DefineValues.SFX_ROCKET_TNT, null, 0),
        new(Rocket, Rocket, GameDefine.RocketX2, DefineValues.SFX_ROCKETX2, "Block_RxR", 0.717f),
        new(Tnt, Tnt, GameDefine.TNTX2, DefineValues.SFX_TNTX2, "Block_TxT", 0.8f),
        new(Boomerang, Boomerang, GameDefine.BOOMERANG_X2, DefineValues.SFX_BOOMERANGX2, "Block_BxB", 1.05f),
        new(Rocket, Boomerang, GameDefine.RocketBoomerang, DefineValues.SFX_BOOMERANG_ROCKET, "Block_RxR", 0.717f),
        new(Tnt, Boomerang, GameDefine.TNTBoomerang, DefineValues.SFX_TNT_BOOMERANG, "Block_RxR", 0.717f),
        new(Ufo, Rocket, GameDefine.UFO_Rocket, DefineValues.SFX_WILD_SPECIAL_MERGE, "Block_RxR", 0.717f),
        new(Ufo, Boomerang, GameDefine.UFO_Boomerang, DefineValues.SFX_WILD_SPECIAL_MERGE, "Block_RxR", 0.717f),
        new(Ufo, Tnt, GameDefine.UFO_TNT, DefineValues.SFX_WILD_SPECIAL_MERGE, "Block_RxR", 0.717f),
        new(Ufo, Ufo, GameDefine.UFOX2, DefineValues.SFX_WILD_WILD_MERGE, "Block_WxW", 1.183f),
    ];

    /// <summary>The recipe for two kinds, or null if they make no mix block.</summary>
    public static MixRecipe? For(string a, string b) =>
        Array.Find(All, recipe => (recipe.First, recipe.Second) == (a, b) || (recipe.First, recipe.Second) == (b, a));
}
