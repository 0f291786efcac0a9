/*
 * Create builds the row of pictures and one bundle per phase, all before any price is known. Awake
 * then takes the phase from the level's storage, and Init must run before SetReward, since it
 * hides the pictures and fills in the prices. GetCurrendRewards gives the bundle for that phase.
 */
namespace Seabrook.Game.Level;

/// <summary>Shows the bundle on offer. Each purchase in a level makes the next bundle dearer and adds a booster to it.</summary>
public sealed class MovePhaseRewards : Behaviour
{
    private const int MovesInABundle = 5;

    private static readonly BOOSTER_IID[] AddedBoosters = [BOOSTER_IID.ROCKET, BOOSTER_IID.TNT, BOOSTER_IID.WILD];

    private readonly IntMovePhaseRewardListDictionary dicGoRewards = [];
    private List<MovePhaseRewardItem> allRewardObjects = [];
    private int _phase = 1;

    public static Node Create(out MovePhaseRewards rewards)
    {
        var row = Ui.Row(8, [MovesPicture(), .. AddedBoosters.Select(BoosterPicture)]).With(out rewards);
        rewards.allRewardObjects = [.. row.AllBelow<MovePhaseRewardItem>()];
        // Phases run from 1 to 4. Phase 1 has only the moves; phase 3 takes the first three
        // pictures and the boosters ROCKET and TNT. The slices agree only while the moves picture
        // comes first and the rest follow AddedBoosters.
        for (var phase = 1; phase <= AddedBoosters.Length + 1; phase++)
        {
            rewards.dicGoRewards[phase] = new MovePhaseRewardListData
            {
                moveAmount = MovesInABundle,
                rewardList = rewards.allRewardObjects[..phase],
                boosterIds = [.. AddedBoosters[..(phase - 1)]],
            };
        }

        return row;
    }

    public void Init()
    {
        foreach (var picture in allRewardObjects)
            picture.Node.IsActive = false;
        // Phases count from 1 but the price entries from 0, so phase 1 reads entry 0, and four
        // entries are needed.
        foreach (var (phase, bundle) in dicGoRewards)
            bundle.price = DataManager.GameInfo.useCashMoveInfo[phase - 1].price;
    }

    public void SetReward()
    {
        // Only turns pictures on, so those of another phase stay visible unless Init has hidden
        // them.
        foreach (var picture in GetCurrendRewards().rewardList)
            picture.Node.IsActive = true;
    }

    public MovePhaseRewardListData GetCurrendRewards() => dicGoRewards[_phase];

    protected override void Awake()
    {
        _phase = IngameDataStorage.Instance.currentBuyMovePhase;
        Init();
        SetReward();
    }

    private static Node MovesPicture() => Ui.Group(Theme.Glow(280), Ui.Picture("icon_moves", 190))
        .Sized(190)
        .With(Ui.Label($"+{MovesInABundle}", TextStyles.Outlined(92)).At(48, -58))
        .With(new MovePhaseRewardItem());

    private static Node BoosterPicture(BOOSTER_IID booster) =>
        Ui.Row(0, Ui.Picture("icon_plus", 52), Ui.Picture(RewardLook.Icon(booster), 140)).With(new MovePhaseRewardItem());
}
