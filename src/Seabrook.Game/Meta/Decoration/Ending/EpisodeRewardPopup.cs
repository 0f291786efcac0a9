namespace Seabrook.Game.Meta;

/// <summary>
/// The gift for finishing a career episode. It can only be left by claiming it, but the gift is the player's as the room is reported
/// finished, when the server pays it too: a popup cleared away by another one, or a restart before the claim, costs nothing.
/// </summary>
public sealed class EpisodeRewardPopup : FullScreenPopup
{
    public const int Coins = 100;
    public const int UnlimitedLifeSeconds = 3600;

    public static readonly Template Template = Template.Of<EpisodeRewardPopup>(popup => Theme.Stage(
        Theme.Rays(1300, Palette.Sun.WithAlpha(0.55f)),
        Theme.Ribbon("Episode_Reward_Title", Hue.Sun, 860).At(0, 370),
        Theme.Title("Episode_Reward_Text", 44).At(0, 245),
        Ui.Row(70, Gift("icon_unlimited_life", TimeText.Brief(UnlimitedLifeSeconds)), Gift("icon_coins_2", Labels.Digits(Coins))),
        Theme.Sparkles(1000, 520),
        Theme.PrimaryButton("Common_Claim", popup.OnClaimButton, 440).At(0, -320).Pulsing()));

    /// <summary>Puts the gift into the save; the top bar leaves it out until the claim.</summary>
    public static void Grant()
    {
        var lives = LifeSystem.Instance.CurrentLifeCount;
        LifeSystem.Instance.AddUnlimitedLife(UnlimitedLifeSeconds);
        DataManager.MyInfo.EarnCoin(Coins);
        Payout.Report(EnumSlotPayType.Coin, "EpisodeReward", Coins);
        UITopUIGroupInfo.HoldBack(Coins, LifeSystem.Instance.CurrentLifeCount - lives, UnlimitedLifeSeconds);
    }

    public void OnClaimButton()
    {
        UITopUIGroupInfo.ShowHeldPrize();
        Sounds.Play(DefineValues.SFX_COIN_COLLECT);
        Close();
    }

    public override void PlayPopupInAnimation()
    {
        Sounds.Play(DefineValues.SFX_REWARD_BOX_OPEN);
        Node.ScaleTo(1, 1).Eased(Ease.OutBack).OnComplete(PlayedIn);
    }

    protected override void Awake() => Node.LocalScale = Vector2.Zero;

    // Swept away unclaimed, as by a league prize that lands meanwhile: the gift is the player's all the same.
    protected override void OnDestroy() => UITopUIGroupInfo.ShowHeldPrize();

    protected override void PlayedIn() => EnableColliders();

    private static Node Gift(string icon, string amount) =>
        Theme.Plate(330, 350, Ui.Picture(icon, 230).At(0, 44).Bobbing(8), Theme.Number(amount, 72).At(0, -104));
}
