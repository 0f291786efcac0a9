/*
 * Checks the popups that start or restart a level: the goals they show, the records they refuse,
 * the boosters they arm and what Play costs. The session is offline, and one shared level record
 * is the entire level list, so a test alters that record before opening a popup. Popups and tests
 * meet in HearthtaleGlobalDataStorage, which holds the level to load and the armed boosters by
 * kind. The board scene is registered empty, so its becoming active is the sign that a level
 * started. Popups need running time to open, close or change scene, hence the Run calls between
 * taps and assertions.
 */
namespace Seabrook.Tests;

public sealed class LevelStartPopupTests : IDisposable
{
    /// <summary>
    /// Both the gid of the record and the player's level at login, so the tutorial and unlock cases
    /// are written relative to it.
    /// </summary>
    private const int Level = 40;

    private readonly GameSession _session = new(new WorldOptions { IsOffline = true });
    /// <summary>
    /// Playable as it stands, with 81 block entries: one ot and 80 br. Tests spoil a single value,
    /// such as move = 0 or a goal of b1_x, so a refusal can be traced to that value.
    /// </summary>
    private readonly LevelData _record = new()
    {
        gid = Level,
        block_data = string.Join('/', ["ot", .. Enumerable.Repeat("br", 80)]),
        tile = "4_4_tsf1x11",
        general_generator = "1_8",
        drop_rate = "b1_10/b2_10/b3_10/b4_10/b5_10",
        goal_data = "b1_10",
        move = 20,
    };

    public LevelStartPopupTests()
    {
        foreach (var node in InitSceneContents.Foundations())
            node.AddToScene();
        _session.World.Scenes.Register(nameof(EnumSceneNames.Ingame_LandScape), () => []);
        _session.LogIn(Level);
        GameOptionInfo.Set(GameOptionId.MaxLevel, 100);
        DataManager.LevelData.levelDataList = [_record];
        // Tutorials are removed so that none steps in between a tap and its result; the tutorial
        // tests put their own entry back.
        DataManager.GameInfo.tutorialIngameList.Clear();
        // The counts stand for rocket, TNT and wild in that order: two, two and none. Later
        // assertions rely on the two rockets and on wild being empty.
        DataManager.MyInfo.SetStartItemCount([2, 2, 0]);
        _session.SetLives(5);
    }

    private static HearthtaleGlobalDataStorage Armed => HearthtaleGlobalDataStorage.Instance;

    /// <summary>
    /// Looks the toggle up on each use, so a test that closes and reopens the popup does not hold
    /// on to an old one. Single throws if the booster is missing or appears twice.
    /// </summary>
    private UIBooster this[BOOSTER_IID iid] => _session.Find<LevelBriefing>().Boosters.Single(toggle => toggle.iid == iid);

    private bool IsOnBoard => _session.World.Scenes.ActiveScene == nameof(EnumSceneNames.Ingame_LandScape);

    /// <summary>
    /// The count follows the last underscore, so B_b1_20 is 20 of B_b1, while ot3 is shown as ot.
    /// An empty entry ends the list, which hides b2_6 after the double slash. An entry without a
    /// count, like the bare b1, is skipped and reading goes on. Of five goals only the first four
    /// are shown.
    /// </summary>
    [Theory]
    [InlineData("B_b1_20/ot3_15", "B_b1 20, ot 15")]
    [InlineData("b1_5//b2_6", "b1 5")]
    [InlineData("b1/tsf1x12_2", "tsf1g 2")]
    [InlineData("b1_1/b2_2/b3_3/b4_4/b5_5", "b1 1, b2 2, b3 3, b4 4")]
    public void Every_start_popup_shows_the_goals_as_the_board_reads_them(string goals, string shown)
    {
        _record.goal_data = goals;

        PopupBase[] popups =
        [
            Open(),
            _session.ShowPopup<LevelStartPopupBase>(library => library.PopUpRandomLevelStart),
            _session.ShowPopup<PopUpLevelRestart>(library => library.PopUpLevelRestartHard),
        ];
        foreach (var popup in popups)
        {
            // Each popup is searched below its own node, because the earlier ones have not been
            // closed when the later ones open.
            var strip = popup.Node.AllBelow<GoalStrip>().Single();
            Assert.Equal(shown, string.Join(", ", strip.Shown.Select(goal => $"{goal.Code} {goal.Count}")));
        }
    }

    /// <summary>
    /// The spoiled goals are a count that is no number, a count of zero, and b6 and b7, which the
    /// record's drop_rate does not list.
    /// </summary>
    [Theory]
    [InlineData("start", "b1_x")]
    [InlineData("random", "ot_1/b6_3")]
    [InlineData("restart", "b1_0")]
    [InlineData("test lobby", "b7_10")]
    public void A_record_that_the_board_would_refuse_is_refused_at_every_door_before_a_life_is_spent(string door, string goals)
    {
        _record.goal_data = goals;

        switch (door)
        {
            case "start":
                Open();
                break;
            case "random":
                _session.ShowPopup<LevelStartPopupBase>(library => library.PopUpRandomLevelStart);
                break;
            case "restart":
                // No start popup has run in this case, so the level to restart is put in place by
                // hand.
                Armed.loadLevelData = _record;
                _session.ShowPopup<PopUpLevelRestart>(library => library.PopUpLevelRestart);
                break;
            default:
                // This door does not go through ShowPopup, so the popups are set up before Play
                // can raise its notice.
                _session.SetUpPopups();
                Assert.False(DevelopmentLevels.Play(_record));
                break;
        }

        _session.Run(1);
        Assert.IsType<ErrorPopup>(_session.Popup);
        _session.TapButton("Common_OK");
        _session.Run(2);
        // After OK no popup remains: the one that was refused has to go along with the notice. All
        // five lives are still there.
        Assert.Equal((false, null, 5), (IsOnBoard, _session.Popup, LifeSystem.Instance.CurrentLifeCount));
    }

    [Fact]
    public void A_drawn_level_is_the_one_played_though_the_lobby_swaps_the_record_under_its_popup()
    {
        _session.ShowPopup<LevelStartPopupBase>(library => library.PopUpRandomLevelStart);
        _session.Run(1);
        // A copy through JSON leaves _record untouched. Storage then names level 41 while the
        // popup drew level 40, so the final assertion tells which of them was used.
        var current = FieldJson.FromJson<LevelData>(FieldJson.ToJson(_record))!;
        current.gid = Level + 1;
        Armed.loadLevelData = current;

        _session.TapButton("Common_Play");
        _session.RunUntil(() => IsOnBoard);

        // The start reported the drawn level, so the board must play it, or its end would answer for a level never started.
        Assert.Equal(Level, Armed.loadLevelData?.gid);
    }

    // The lobby's late answer from the server may swap the record under an open popup.
    [Theory]
    [InlineData("start", "Common_Play")]
    [InlineData("restart", "Level_Try_Again")]
    public void A_record_swapped_for_a_bad_one_under_an_open_popup_costs_neither_a_life_nor_a_booster(string door, string button)
    {
        Armed.loadLevelData = _record;
        if (door == "start")
            Open();
        else
            _session.ShowPopup<PopUpLevelRestart>(library => library.PopUpLevelRestart);
        _session.Run(1);
        // The rocket is armed while the record is still good, so the later refusal has a booster
        // it could wrongly charge.
        _session.Tap(this[BOOSTER_IID.ROCKET]);

        var swapped = FieldJson.FromJson<LevelData>(FieldJson.ToJson(_record))!;
        // Zero moves makes the copy unplayable, though the open popup was built from the good
        // record.
        swapped.move = 0;
        Armed.loadLevelData = swapped;
        _session.TapButton(button);
        _session.Run(2);

        Assert.IsType<ErrorPopup>(_session.Popup);
        Assert.Equal((false, 5, 2), (IsOnBoard, LifeSystem.Instance.CurrentLifeCount, BoosterStock.Count(BOOSTER_IID.ROCKET)));
    }

    // The life is the board's to take, once it has opened: this scene has no board.
    [Theory]
    [InlineData(5, true, 1)]
    [InlineData(0, false, 2)]
    public void Play_costs_the_armed_booster_even_offline_and_leaves_the_life_to_the_board(int lives, bool starts, int rocketsLeft)
    {
        // With five lives the level starts and the rockets go from 2 to 1. With none it does not
        // start, and the armed rocket stays in stock at 2. The life count is unchanged either way.
        _session.SetLives(lives);
        Open();
        _session.Tap(this[BOOSTER_IID.ROCKET]);

        _session.TapButton("Common_Play");
        _session.Run(2);

        Assert.Equal((starts, lives), (IsOnBoard, LifeSystem.Instance.CurrentLifeCount));
        Assert.Equal(rocketsLeft, BoosterStock.Count(BOOSTER_IID.ROCKET));
        Assert.Same(_record, Armed.loadLevelData);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_level_starts_after_an_ad_but_only_a_watched_one_adds_moves(bool earned)
    {
        // Hands the ad's outcome straight to the popup, so no ad has to be shown.
        Open().RewardADResult(earned);
        _session.Run(2);

        Assert.Equal((true, earned), (IsOnBoard, Armed.ShownAdd3moveRewardAD));
    }

    [Fact]
    public void An_ad_that_ends_as_the_game_restarts_leaves_no_curtain_over_the_title_screen()
    {
        _session.World.Scenes.Register(nameof(EnumSceneNames._1_Login), () => []);
        Open().RewardADResult(true);
        // Called before any time runs, so the restart overtakes the level start that the ad result
        // has just set off.
        SceneController.ResetAndRestartGame();
        _session.Run(2);

        Assert.False(UILoadingBlocker.Instance.IsEnterFX() || IsOnBoard);
        Assert.Equal(EnumSceneNames._1_Login, SceneController.ThisSceneName);
    }

    /// <summary>
    /// The player is at level 40. A tutorial for level 40 is due even one level after the last. One
    /// for level 9 is overdue and needs a gap: last shown at 36 it is given, four levels on, but at
    /// 37 the gap of three is too short.
    /// </summary>
    [Theory]
    [InlineData(Level, Level - 1, true)]
    [InlineData(9, Level - 4, true)] // missed at its own level, and made up for
    [InlineData(9, Level - 3, false)] // too soon after another
    public void A_tutorial_that_is_due_gives_its_booster_without_touching_the_stock(int taughtAt, int lastTutorialAt, bool isFree)
    {
        const Enum_Ingame_TutorialCode Code = Enum_Ingame_TutorialCode.Rocket;
        DataManager.GameInfo.tutorialIngameList = [new() { tid = (int)Code, gid = taughtAt, t_type = 2, text_key = "Booster_Pick" }];
        DataManager.UserInfo.tutorialIngameProgressList = [Code];
        Preferences.SetInt("LastBoosterTutorialShowLevelKey", lastTutorialAt);
        Open();

        _session.Tap(this[BOOSTER_IID.ROCKET]);
        _session.TapButton("Common_Play");
        _session.RunUntil(() => IsOnBoard);

        Assert.True(Armed.HasNormalBooster());
        // A taught rocket leaves the stock at 2; otherwise the tap arms one from stock and Play
        // brings it to 1.
        Assert.Equal(isFree ? 2 : 1, BoosterStock.Count(BOOSTER_IID.ROCKET));
        // The entry leaves the list only when the tutorial was given, so one held back can still
        // come later.
        Assert.Equal(isFree, DataManager.UserInfo.tutorialIngameProgressList.Count == 0);
    }

    [Fact]
    public void A_booster_in_a_free_period_is_not_taught_and_the_level_starts_with_it()
    {
        const Enum_Ingame_TutorialCode Code = Enum_Ingame_TutorialCode.Rocket;
        DataManager.GameInfo.tutorialIngameList = [new() { tid = (int)Code, gid = Level, t_type = 2, text_key = "Booster_Pick" }];
        DataManager.UserInfo.tutorialIngameProgressList = [Code];
        Preferences.SetInt("LastBoosterTutorialShowLevelKey", Level - 1);
        // Everything else matches a tutorial that is due, at its own level and one level after the
        // last, so the free period alone must suppress it.
        TimeManager.Add(nameof(BOOSTER_IID.ROCKET), 100);
        Open();

        _session.Tap(this[BOOSTER_IID.ROCKET]);
        _session.TapButton("Common_Play");
        _session.RunUntil(() => IsOnBoard);

        // The rocket has to be armed as a time-limited booster, the kind kept apart from those
        // taken from stock.
        Assert.Equal([BOOSTER_IID.ROCKET], Armed.TimeLimitBoosters.Keys);
    }

    [Fact]
    public void A_toggle_arms_and_disarms_unless_it_is_locked_and_opens_the_shop_when_empty()
    {
        // TNT unlocks at level 41, one above the player. The entry goes in at the front, ahead of
        // any other for the same booster.
        DataManager.GameInfo.itemInfoDesc.Insert(0, new ItemInfoDesc { iid = (int)BOOSTER_IID.TNT, unlock_level = Level + 1 });
        Open();

        _session.Tap(this[BOOSTER_IID.TNT]);
        _session.Tap(this[BOOSTER_IID.ROCKET]);
        Assert.Equal([BOOSTER_IID.ROCKET], Armed.NormalBoosters.Keys);

        _session.Tap(this[BOOSTER_IID.ROCKET]);
        // Wild has a stock of zero, so this tap leads to the shop instead of arming anything.
        _session.Tap(this[BOOSTER_IID.WILD]);
        Assert.Empty(Armed.NormalBoosters);
        Assert.IsType<PopUpBoosterShop>(_session.Popup);
    }

    [Fact]
    public void A_recommendation_arms_its_booster_once_and_reopening_forgets_it()
    {
        Armed.recommendBoosetIID = (int)BOOSTER_IID.TNT;
        Open();
        Assert.Equal([BOOSTER_IID.TNT], Armed.NormalBoosters.Keys);

        _session.TapClose();
        _session.Run(1);
        Open();

        // The recommendation is used up by the first opening: the second finds the toggle off
        // although there is TNT in stock.
        Assert.False(this[BOOSTER_IID.TNT].IsOn);
        Assert.Empty(Armed.NormalBoosters);
    }

    [Fact]
    public void A_free_period_keeps_its_booster_armed_until_it_runs_out()
    {
        TimeManager.Add(nameof(BOOSTER_IID.WILD), 4);
        Open();

        _session.Tap(this[BOOSTER_IID.WILD]);
        Assert.Equal([BOOSTER_IID.WILD], Armed.TimeLimitBoosters.Keys);

        // Runs for the full length of the period, after which wild, with no stock of its own, must
        // be switched off and no longer armed.
        _session.Run(4);
        Assert.False(this[BOOSTER_IID.WILD].IsOn);
        Assert.Empty(Armed.TimeLimitBoosters);
    }

    [Fact]
    public void Party_time_arms_a_booster_for_each_step()
    {
        _session.StartPartyTime(step: 2);
        Open();

        // Step 2 gives two boosters, rocket and TNT. The keys are sorted because their order in
        // storage does not matter, and the sound plays once for both together.
        Assert.Equal([BOOSTER_IID.ROCKET, BOOSTER_IID.TNT], Armed.PartyTimeBoosters.Keys.Order());
        Assert.Equal(1, _session.World.Sounds.TimesPlayed(DefineValues.SFX_party_time_get));
    }

    /// <summary>
    /// A tie goes to the later toggle: 5, 5, 2 shakes TNT and 3, 3, 3 shakes wild. With two lives
    /// left nothing shakes.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 5, 2, BOOSTER_IID.TNT)]
    [InlineData(1, 3, 3, 3, BOOSTER_IID.WILD)]
    [InlineData(2, 3, 3, 3, null)]
    public void On_the_last_life_the_fullest_booster_shakes(int lives, int rockets, int tnts, int wilds, BOOSTER_IID? shaken)
    {
        _session.SetLives(lives);
        DataManager.MyInfo.SetStartItemCount([rockets, tnts, wilds]);
        Open();

        // The assertion looks for a running tween, so the time must stop while the shake is under
        // way. SingleOrDefault also fails the test if two toggles move at once.
        _session.Run(1.9f);

        Assert.Equal(shaken, _session.Find<LevelBriefing>().Boosters.SingleOrDefault(toggle => Tween.IsTweening(toggle.Node))?.iid);
    }

    /// <summary>
    /// Runs after each test, so a fault recorded by the session fails even a test whose own
    /// assertions passed.
    /// </summary>
    public void Dispose()
    {
        Assert.Empty(_session.Faults);
        _session.Dispose();
    }

    private LevelStartPopupBase Open() => _session.ShowPopup<LevelStartPopupBase>(library => library.LevelStartPopup);
}
