namespace Seabrook.Game.Ads;

/// <summary>The server's rule for one ad placement.</summary>
public sealed class ADSpec
{
    /// <summary>The rule's <see cref="SPEC_AD_ID"/>.</summary>
    public int aid;

    public int ad_type;

    /// <summary>1 when the placement is on.</summary>
    public int ad_activation;

    public int is_reward_ad;
    public int unlock_level;
    public int cooltime;
    public int reg_since_ago;
    public int reg_since_after;

    /// <summary>The most views in one window; 0 means no limit.</summary>
    public int view_limit;

    /// <summary>For an interstitial rule, the levels between two interstitials.</summary>
    public int clear_count;

    public string exclude_country = "";

    /// <summary>1 when players who have paid are offered the placement too.</summary>
    public int shown_to_payer;
}
