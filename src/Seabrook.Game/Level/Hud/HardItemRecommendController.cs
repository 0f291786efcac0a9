namespace Seabrook.Game.Level;

/// <summary>On every second try of a level, shakes an item's button when the moves run low, until the player takes the hint.</summary>
public sealed class HardItemRecommendController : Behaviour
{
    private const float CheckSeconds = 3;
    private const int FewMoves = 6;
    private const int FewMovesAfterBuying = 4;

    public HardItemDictionary dicUIHardItems = [];

    private readonly Dictionary<Enum_ItemIID, MyItemInfo> dicMyItemInfos = [];

    /// <summary>The player has tapped an owned item since the first recommendation.</summary>
    public bool OneceClickItem { get; private set; }

    /// <summary>The hammer if the player has one, else the item they have most of, else the hammer as something to buy.</summary>
    public UIHardItem? GetTargetItem()
    {
        var hammer = IsUnlocked(Enum_ItemIID.Hammer) ? dicUIHardItems.GetValueOrDefault(Enum_ItemIID.Hammer) : null;
        if (hammer is not null && CountOf(Enum_ItemIID.Hammer) > 0)
            return hammer;

        return dicMyItemInfos.Keys
            .Where(iid => CountOf(iid) > 0 && IsUnlocked(iid))
            .OrderByDescending(CountOf)
            .Select(iid => dicUIHardItems[iid])
            .FirstOrDefault() ?? hammer;
    }

    protected override void Start()
    {
        // The statistics count each try twice: as it is requested, and again once the entry animation is over.
        var tries = (DataManager.StatisticInfo.current_level_try_count + 1) / 2;
        if (DataManager.UserInfo.GetCurrentGameLevel() < GameOptionInfo.recommend_ingameitem_level || tries <= 0 || tries % 2 != 0)
            return;

        foreach (var iid in dicUIHardItems.Keys)
        {
            if (DataManager.MyInfo.GetMyItemInfo((int)iid) is { } record)
                dicMyItemInfos[iid] = record;
        }

        Timers.Every(CheckSeconds, Check, owner: this);
    }

    private static bool IsUnlocked(Enum_ItemIID iid) =>
        DataManager.UserInfo.GetCurrentGameLevel() >= DataManager.GameInfo.GetItemInfoDesc((int)iid)?.unlock_level;

    private int CountOf(Enum_ItemIID iid) => dicMyItemInfos.GetValueOrDefault(iid)?.ItemCount ?? 0;

    private void Check()
    {
        var level = IngameDataStorage.Instance;
        var isShortOfMoves = GameManager.Instance.currentState == IN_GAME_STATE.PLAYING
            && level.moveCount.Value < (level.addMove5 > 0 ? FewMovesAfterBuying : FewMoves);
        if (!isShortOfMoves || OneceClickItem || LevelResultChecker.currentResult != CURRENT_LEVEL_RESULT.DEFAULT)
            return;
        if (GetTargetItem() is not { } target)
            return;

        target.Shake();
        foreach (var (_, item) in dicUIHardItems.Where(entry => CountOf(entry.Key) > 0))
        {
            var button = item.Node.Get<Button>();
            button.Clicked -= OnItemTapped;
            button.Clicked += OnItemTapped;
        }
    }

    private void OnItemTapped()
    {
        OneceClickItem = true;
        foreach (var item in dicUIHardItems.Values)
            item.Node.Get<Button>().Clicked -= OnItemTapped;
    }
}
