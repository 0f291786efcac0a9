namespace Seabrook.Game.Pieces;

/// <summary>Every template of the effect pool, family by family.</summary>
public static class EffectDB
{
    public static IReadOnlyList<Template> effectTemplateList { get; } =
    [
        .. BoardEffects.All,
        .. RocketEffects.All,
        .. TntEffects.All,
        .. BoomerangEffects.All,
        .. UfoEffects.All,
        .. MixEffects.All,
        .. ObstacleEffects.All,
        .. CoverEffects.All,
        .. TileEffects.All,
    ];
}
