namespace Seabrook.Game.Ads;

/// <summary>The steps of a rewarded ad. Analytics knows them by these very names.</summary>
public enum Enum_AD_Step
{
    AD_Start,
    AD_Loading_fail,
    AD_Not_Ready,
    AD_to_game,
    AD_Complete,
}
