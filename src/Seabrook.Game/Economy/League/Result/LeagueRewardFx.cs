/*
 * Runs the league prize box from its arrival to the hand-over of its contents. Awake reads the
 * prize and starts Appear, which ends by showing the button; the first tap on ClaimButton starts
 * Open, which shows the button again, and the second tap goes to Close. Close sends the prize off
 * in LeagueSystem's item flight, while OnDestroy falls back on ShowPrize if Close has not run.
 * _isHandedOver keeps these two from both acting.
 */
using System.Collections;

namespace Seabrook.Game.Economy;

/// <summary>The prize box. One tap opens it and a second collects; however the popup is closed, the prize is handed over once.</summary>
public sealed partial class LeagueRewardFx : DefaultPopup
{
    /// <summary>
    /// The number of rewards is added to this name, so three rewards play "LeagueReward3"; a clip
    /// must exist for each number that can occur.
    /// </summary>
    private const string RevealClip = "LeagueReward";
    private const string AppearClip = "LeagueRewardBox_Appear";
    private const string IdleClip = "LeagueRewardBox_Idle";
    private const string OpenClip = "LeagueRewardBox_Open";

    /// <summary>
    /// Each pause follows its sound, so one round takes 0.25 + 0.75 + 0.5 + 0.3 + 0.7 = 2.5 seconds
    /// before it starts over.
    /// </summary>
    private static readonly (string Sound, float Pause)[] Fireworks =
    [
        (DefineValues.SFX_REWARD_STAR_1, 0.25f),
        (DefineValues.SFX_REWARD_STAR_2, 0.75f),
        (DefineValues.SFX_REWARD_STAR_3, 0.5f),
        (DefineValues.SFX_REWARD_STAR_4, 0.3f),
        (DefineValues.SFX_REWARD_STAR_3, 0.7f),
    ];

    private Animator textAni = null!;
    private Animator boxAni = null!;
    private Animator itemAni = null!;
    private Node ButtonObject = null!;
    private Label buttonText = null!;
    private Image _box = null!;
    private Node _sky = null!;
    private RewardTile[] _items = [];
    private Reward[] _rewards = [];
    private int rewardType;
    private bool isShowItem;
    private bool _isHandedOver;

    public static bool IsHeartItem(int id) => LeagueSystem.IsLifeItem(id) || LeagueSystem.IsUnlimitedLifeItem(id);

    public static Enum_PackageItemDetailType GetEnumPackageItemPieceType(int id) => LeagueMemberRow.GetEnumPackageItemPieceType(id);

    public void ClaimButton()
    {
        if (isShowItem)
        {
            Close();
            return;
        }

        isShowItem = true;
        // Hidden until Open shows it again, so that a quick second tap cannot close the box before
        // its contents are out.
        ButtonObject.IsActive = false;
        itemAni.Node.IsActive = true;
        itemAni.Play(RevealClip + Labels.Digits(_rewards.Length));
        boxAni.Play(OpenClip);
        StartRoutine(Open());
    }

    public override void Close()
    {
        if (_isHandedOver)
            return;

        _isHandedOver = true;
        Sounds.Stop(DefineValues.SFX_REWARD_BOX_IDLE);
        // The three lists match by index: where a reward starts, its picture and whether it is a
        // heart. The places are worked out while the node is still active.
        LeagueSystem.Instance.ShowItemFX(
            [.. _rewards.Select((_, index) => itemAni.Node.ToWorld(PlaceOf(index, _rewards.Length)))],
            [.. _rewards.Select(reward => Sprites.Get(RewardLook.Icon(reward.Id)))],
            [.. _rewards.Select(reward => IsHeartItem((int)reward.Id))]);
        Node.IsActive = false;
        base.Close();
    }

    public IEnumerator FireSoundLoop()
    {
        while (true)
        {
            foreach (var (sound, pause) in Fireworks)
            {
                Sounds.Play(sound);
                LaunchFirework();
                yield return Wait.Seconds(pause);
            }
        }
    }

    protected override void Awake()
    {
        base.Awake();
        if (DataManager.ContentsDataInfo.LeagueInfo?.leagueRewardData?.myRewardInfo is not { } prize)
            return;

        rewardType = prize.reward_type;
        _box.SpriteName = LeagueLook.Box(rewardType);
        // Rewards with a count of zero or less are dropped here, so the clip number and the places
        // count the same rewards as the tiles.
        _rewards = [.. prize.Rewards.Where(reward => reward.Count > 0)];
        foreach (var (item, reward) in _items.Zip(_rewards))
            item.Show(reward);
        if (_rewards.Length > 0)
            StartRoutine(Appear());
    }

    // Swept away unopened: the flight that would count the prize in will not come.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!_isHandedOver)
            LeagueSystem.ShowPrize();
    }

    /// <summary>
    /// The button comes 0.5 + 0.4 + 1.8 + 0.3 = 3 seconds after the start, so it cannot be tapped
    /// while the box is still arriving.
    /// </summary>
    private IEnumerator Appear()
    {
        yield return Wait.Seconds(0.5f);
        textAni.Node.IsActive = boxAni.Node.IsActive = true;
        boxAni.Play(AppearClip, () => boxAni.Play(IdleClip));
        yield return Wait.Seconds(0.4f);
        Sounds.Play(DefineValues.SFX_REWARD_BOX_APEAR);
        yield return Wait.Seconds(1.8f);
        Sounds.Play(DefineValues.SFX_REWARD_BOX_IDLE);
        yield return Wait.Seconds(0.3f);
        ButtonObject.IsActive = true;
    }

    private IEnumerator Open()
    {
        yield return Wait.Seconds(LidSeconds);
        Sounds.Stop(DefineValues.SFX_REWARD_BOX_IDLE);
        Sounds.Play(DefineValues.SFX_REWARD_BOX_OPEN);
        yield return Wait.Seconds(2.2f);
        // Runs beside this routine, as it has no end of its own and waiting for it would keep the
        // button away.
        StartRoutine(FireSoundLoop());
        buttonText.SetTerm("Common_Claim");
        ButtonObject.IsActive = true;
    }
}
