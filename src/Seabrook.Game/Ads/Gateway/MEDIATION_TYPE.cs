namespace Seabrook.Game.Ads;

/// <summary>The kinds of ad mediation; only the second is built into the game.</summary>
public enum MEDIATION_TYPE
{
    ADMOB,
    APPLOVIN_MAX,
}
