namespace Seabrook.Game.Level;

/// <summary>Shows the goals as a level begins, and leaves by itself or at a tap.</summary>
public sealed partial class PopUpLevelStartSlidePopUp : PopUpForIngame
{
    private const float SecondsOnShow = 2.5f;

    private UIGoalItem _goals = null!;
    private Node _freeBoostRoot = null!;
    private bool _useBoost;
    private IDisposable? _closeTimer;

    public PopUpLevelStartSlidePopUp() => startPos = outPos;

    public override void PlayPopupInAnimation()
    {
        // A player who knows the level may wave the slide away before it has arrived.
        EnableColliders();
        ReturnToStartPosition();
        SlideIn(SlideInSeconds, Ease.OutQuad, onArrival: () => _closeTimer = After(SecondsOnShow, ClickOnOtherArea));
    }

    public override Sequence PlayPopupOutAnimation()
    {
        _closeTimer?.Dispose();
        return base.PlayPopupOutAnimation();
    }

    public void ClickOnOtherArea()
    {
        if (!_useBoost)
            Close();
    }

    public void BoostByAD()
    {
        _useBoost = true;
        RewardAdCall.BoosterSlide.Run(RewardADResult, closeIfOffline: Close);
    }

    public void RewardADResult(bool isEarned)
    {
        if (isEarned)
            IngameDataStorage.Instance.UseStartItems[0] = GetRandomBoostIID();
        Close();
    }

    public void ClosedAD() => Close();

    protected override void Awake() => _goals.LevelStart();

    protected override void OnEnable()
    {
        _useBoost = false;
        _freeBoostRoot.IsActive = false;
    }

    private static int GetRandomBoostIID() => Rng.Range(5, 8);
}
