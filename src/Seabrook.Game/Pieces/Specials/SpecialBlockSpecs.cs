/*
 * Pairs the code of each special and mix with the template that its pieces are built from. Two
 * helpers supply the defaults, and an entry that differs overrides single properties through a
 * with expression. The list is built once, when the class is initialised, and the same instance is
 * handed out on every read.
 */
namespace Seabrook.Game.Pieces;

/// <summary>The four specials and their eleven mixes.</summary>
public static class SpecialBlockSpecs
{
    /// <summary>
    /// Must stay above All: static initialisers run in textual order, so below it the rocket and
    /// the boomerang would receive a layer that is not set yet.
    /// </summary>
    private static readonly EffectLayer Glint = Fx.Twinkles(1, 0.5f, 0.5f).Lasting(1.6f).Scale(0, 0, 1, 0, 0);

    public static IReadOnlyList<BlockSpec> All { get; } =
    [
        Special<BlockRocket>(GameDefine.ROCKET, Glint),
        Special<BlockBoomerang>(GameDefine.BOOMERANG, Glint),
        Special<BlockTNT>(GameDefine.TNT, TntEffects.FuseSparks),
        Special<BlockUFO>(GameDefine.UFO, Fx.Twinkles(3, 0.8f, 0.7f)) with
        {
            ISMatchingBlock = false,
            CanBoomerangTarget = false,
            AttackEnableHardItemList = [],
        },

        Mix<BlockRocketX2>(GameDefine.RocketX2),
        Mix<BlockTNTX2>(GameDefine.TNTX2) with { IsDropEnable = true },
        Mix<BlockBoomerangX2>(GameDefine.BOOMERANG_X2),
        Mix<BlockTNT_Rocket>(GameDefine.TNT_Rocket),
        Mix<BlockRocketBoomerang>(GameDefine.RocketBoomerang),
        Mix<BlockTNTBoomerang>(GameDefine.TNTBoomerang),
        Mix<BlockUFO_Rocket>(GameDefine.UFO_Rocket),
        Mix<BlockUFO_TNT>(GameDefine.UFO_TNT),
        Mix<BlockUFO_Boomerang>(GameDefine.UFO_Boomerang),
        Mix<BlockUFOX2>(GameDefine.UFOX2),
        Mix<BlockUFOGeneral>(GameDefine.UFO_General),
    ];

    /// <summary>
    /// An override replaces a default whole: the UFO's empty list leaves none of AllHardItems.
    /// </summary>
    private static BlockSpec Special<T>(string code, EffectLayer idleParticles)
        where T : SpecialBlock, new() =>
        new(code, SpecialBlock.Resting<T>(idleParticles)) { IsDropEnable = true, AttackEnableHardItemList = BlockSpec.AllHardItems };

    // A mix has no sprite: all that is seen of it is its effects.
    private static BlockSpec Mix<T>(string code)
        where T : BlockMix, new() => new(code, Template.Of<T>(_ => new Node())) { ISMatchingBlock = false, CanBoomerangTarget = false };
}
