namespace Seabrook.Game.Economy;

/// <summary>The gauge of the period event's room. It moves on as slots are furnished, and pays out the three boxes along it.</summary>
/// <remarks>Its steps run on timers, not routines: the top bar hides the gauge whenever it slides back in.</remarks>
public sealed partial class UITopPeriod : Behaviour
{
    private const int StepCount = 3;
    private const float GaugeWidth = 720;
    private const float BoxY = -100;
    private const float GaugeSeconds = 0.5f;
    private const string BoxRattle = "Rattle";
    private const string BoxArrive = "FX_LeagueRewardBox_A";
    private const string BoxOpen = "LeagueRewardBox_Open";

    private readonly Animator[] _boxes = new Animator[StepCount];
    private readonly Animator[] boxRewardAni = new Animator[StepCount];
    private readonly RewardTile[] _tiles = new RewardTile[3];
    private Slider gaugeSlider = null!;
    private Node _stage = null!;
    private Animator rewardListAni = null!;
    private Node OkButtnObj = null!;
    private Node _unpaidNote = null!;
    private List<PeriodEpisodeRewardSpec> rewardList = [];
    private Action? _action;

    /// <summary>The step whose box is on show. The server's answer may take the step on while the box is still open.</summary>
    private int _shownStep;

    /// <summary>Whether the server has paid the box on show; null while its answer is awaited.</summary>
    private bool? _isPaid;

    private bool _hasBoxArrived;

    private static int Step => PeriodEpisodeSystem.Instance.GetMyRewardStep();

    private static EpisodeProgressInfo Room => DataManager.SpecialEpisodeProgress.CurrentEpisodeProgressInfo;

    private static float SlotCount => Math.Max(1, Room.GetSlotItemList().Count);

    public static bool IsHeartItem(int id) => IsLifeItem(id) || IsUnlimitedLifeItem(id);

    public static bool IsUnlimitedLifeItem(int iid) => Reward.IsUnlimitedLifeId(iid);

    public static bool IsLifeItem(int iid) => Reward.IsLifeId(iid);

    public static Enum_PackageItemDetailType GetEnumPackageItemPieceType(int id) => LeagueMemberRow.GetEnumPackageItemPieceType(id);

    public static void AddReward(int reward, int reward_num) => DataManager.UserInfo.Grant(reward, reward_num);

    public static void AddPackageItem(PeriodEpisodeRewardSpec? shopInfo)
    {
        foreach (var reward in shopInfo?.Rewards ?? [])
            AddReward((int)reward.Id, reward.Count);
    }

    public void SetUI()
    {
        rewardList = DataManager.SpecialEpisodeProgress.GetRewardList();
        HideStage();
        if (rewardList.Count >= StepCount)
        {
            foreach (var (box, step) in _boxes.Zip(rewardList))
                box.Node.At(GaugeWidth * (step.object_count / SlotCount - 0.5f), BoxY);
        }

        gaugeSlider.Value = Room.GetPlacedSlotCount() / SlotCount;
        MarkTakenBoxes();
    }

    public void StopAni()
    {
        foreach (var box in _boxes)
            box.Stop();
    }

    /// <summary>Opens the next box if it is due, or else moves the gauge on. Call it before the new item counts as placed.</summary>
    public void ShowAni(Action action)
    {
        _action = action;
        rewardList = DataManager.SpecialEpisodeProgress.GetRewardList();
        if (IsBoxDue())
            PresentBox(Step);
        else
            SetGaguge();
    }

    public void SetGaguge()
    {
        BlockLobby(true);
        var filled = (Room.GetPlacedSlotCount() + 1) / SlotCount;
        Tween.Number(gaugeSlider.Value, filled, GaugeSeconds, value => gaugeSlider.Value = value, gaugeSlider).OnComplete(() =>
        {
            BlockLobby(false);
            _action?.Invoke();
        });
    }

    public void OKButtton()
    {
        var rewards = rewardList[_shownStep].Rewards.Where(reward => reward.Id != 0).ToList();
        OkButtnObj.IsActive = false;
        boxRewardAni[_shownStep].Play(BoxOpen);
        rewardListAni.Node.Scaled(0).IsActive = true;
        foreach (var (index, tile) in _tiles.Index())
            tile.Show(rewards.ElementAtOrDefault(index));

        After(0.1f, () => rewardListAni.Play(ListClip(Math.Max(1, rewards.Count))));
        After(2.1f, () =>
        {
            HideStage();
            ShowItemFX([.. rewards.Zip(_tiles, (reward, tile) => (reward, tile.Node.Position))]);
        });
    }

    /// <summary>Puts away a box that the server did not pay, and lets the story go on; the box stays due.</summary>
    public void PutBoxAway()
    {
        HideStage();
        SetGaguge();
    }

    /// <summary>
    /// Flies lives to their counter and all else to the start button, then lets the story go on. The step was granted as the server
    /// paid it (<see cref="PresentBox"/>): the flight only shows it.
    /// </summary>
    public void ShowItemFX(IReadOnlyList<(Reward Reward, Vector2 Position)> rewards)
    {
        var flyers = rewards.Select(shown => Launch(shown.Reward, shown.Position)).ToList();
        After(PrizeFlight.Seconds, () =>
        {
            UILobbyMain.UpdateTopUIInfo();
            flyers.ForEach(flyer => flyer.OrNull()?.Destroy());
            After(0.5f, FinishStep);
            _action?.Invoke();
        });
    }

    // The gauge is still sliding in when a box opens.
    protected override void LateUpdate() => _stage.Position = Screen.Center;

    private static string ListClip(int rewardCount) => $"LeagueReward{rewardCount}";

    private static Node? Launch(Reward reward, Vector2 from) =>
        PrizeFlight.Launch(Sprites.Get(RewardLook.Icon(reward.Id)), from, IsHeartItem((int)reward.Id));

    private static void BlockLobby(bool isBlocked) => UILobbyMain.InstanceOrNull?.blocker.IsActive = isBlocked;

    private bool IsBoxDue()
    {
        if (!PeriodEpisodeSystem.Instance.HasEvent || Step >= StepCount || rewardList.ElementAtOrDefault(Step) is not { } next)
            return false;

        // The last box stands at the end of the gauge, where no further slot would come to open it.
        return Room.GetPlacedSlotCount() >= next.object_count - (Step == StepCount - 1 ? 1 : 0);
    }

    /// <summary>
    /// Shows the box and asks the server for its step, which is granted and taken as the server pays it; the box opens only then,
    /// so it never shows prizes that were not granted. A request that fails leaves the step due, for the next slot to offer again or
    /// for a login to pay in a full room, as the server does, and the player is told that the box could not be opened; granting it
    /// all the same would put the device a step ahead, and every later box would then pay one step on the device and another on
    /// the server. The request names its step, so when the server paid it and only the answer was lost, the box offered again is
    /// answered for that step, not the next.
    /// </summary>
    private void PresentBox(int step)
    {
        (_shownStep, _isPaid, _hasBoxArrived) = (step, null, false);
        var rewards = rewardList.ElementAtOrDefault(step);
        BlockLobby(true);
        Node.IsActive = true;
        _boxes[step].Play(BoxRattle);
        After(0.2f, () =>
        {
            _stage.IsActive = true;
            boxRewardAni[step].Node.Faded(0).IsActive = true;
        });
        After(0.3f, () =>
        {
            boxRewardAni[step].Node.Opacity = 1;
            boxRewardAni[step].Play(BoxArrive);
            NetworkMessageFunctions.Net_PeriodeReward(
                step,
                () =>
                {
                    TakeStep(step, rewards);
                    OfferBox(isPaid: true);
                },
                () => OfferBox(isPaid: false));
        });
        After(1.8f, () =>
        {
            _hasBoxArrived = true;
            OfferBox(_isPaid);
        });
    }

    /// <summary>Offers the box to be opened once it has arrived and the server has paid it, or else says that it could not be.</summary>
    private void OfferBox(bool? isPaid)
    {
        _isPaid = isPaid;
        if (_hasBoxArrived && isPaid is { } paid)
            (paid ? OkButtnObj : _unpaidNote).IsActive = true;
    }

    // A step that is no longer next came with a login in between, and that login's save holds what the step paid.
    private static void TakeStep(int step, PeriodEpisodeRewardSpec? rewards)
    {
        if (Step != step)
            return;

        AddPackageItem(rewards);
        PeriodEpisodeSystem.Instance.SetMyRewardStep();
        UILobbyMain.UpdateTopUIInfo();
    }

    private void FinishStep()
    {
        BlockLobby(false);
        MarkTakenBoxes();
    }

    private void HideStage()
    {
        _stage.IsActive = rewardListAni.Node.IsActive = OkButtnObj.IsActive = _unpaidNote.IsActive = false;
        foreach (var box in boxRewardAni)
            box.Node.IsActive = false;
    }

    private void MarkTakenBoxes()
    {
        foreach (var (step, tick) in _ticks.Index())
            tick.IsActive = step < Step;
    }
}
