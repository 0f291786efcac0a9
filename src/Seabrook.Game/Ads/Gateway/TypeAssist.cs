namespace Seabrook.Game.Ads;

/// <summary>The names under which placements and steps are reported.</summary>
public static class TypeAssist
{
    public static string ToADTypeString(Enum_AD_Type type) => Enum.GetName(type) ?? nameof(Enum_AD_Type.etc);

    public static string ToADStepString(Enum_AD_Step type) => Enum.GetName(type) ?? nameof(Enum_AD_Step.AD_to_game);
}
