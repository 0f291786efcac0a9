/*
 * Checks how lives run out, come back with time and are refilled, in a game session whose clock
 * the tests move on. The timing tests hand LifeSystem a record through Init and read its counters;
 * the refill tests open the lobby, spend the lives and answer the popups that follow. LifeSystem
 * and DataManager are reached through statics, so what one step changes there is what the next
 * step meets. The helpers run the session for a moment after a tap, so that the next popup is up
 * before it is read.
 */
using Seabrook.Playtest;

namespace Seabrook.Tests;

public sealed class LifeTests : IDisposable
{
    private readonly GameSession _session = new();

    private static LifeSystem Lives => LifeSystem.Instance;

    /// <summary>
    /// The time passed first pays off the countdown, then whole spans of 1800 seconds. With 2
    /// lives, 1000 left and 2900 passed, 1000 brings the third life, 1800 the fourth, and the last
    /// 100 leave 1700 to go. At five lives the rest is dropped and the countdown reads 1800. A
    /// countdown that ends exactly now counts as a life.
    /// </summary>
    [Theory]
    [InlineData(3, 1000, 3700, 5, 1800)]
    [InlineData(2, 1000, 2900, 4, 1700)]
    [InlineData(4, 10, 10, 5, 1800)]
    [InlineData(2, 1000, -100, 2, 1100)] // a clock set back costs no life
    public void Lives_come_back_with_the_time_that_has_passed(int lives, int remaining, int passed, int livesAfter, int remainingAfter)
    {
        Lives.Init(new LifeInfo { life_count = lives, remainTime = remaining, lastUpdatedDate = Time.UnixSeconds - passed });

        Assert.Equal((livesAfter, remainingAfter), (Lives.CurrentLifeCount, Lives.LifeRemainSec));
    }

    [Fact]
    public void The_countdown_runs_at_one_second_a_second_however_often_the_player_logs_in()
    {
        var record = new LifeInfo { life_count = 0, remainTime = 20, lastUpdatedDate = Time.UnixSeconds };
        Lives.Init(record);
        // A second login with the same record: a countdown started twice would use up its 20
        // seconds in 10.
        Lives.Init(record);

        _session.Run(10.5f);
        Assert.Equal(10, Lives.LifeRemainSec);
        Assert.False(Lives.IsAbleToStartGame());
        Assert.False(Lives.UseLife());

        _session.Run(11);
        Assert.Equal(1, Lives.CurrentLifeCount);
    }

    [Fact]
    public void Unlimited_lives_fill_up_add_up_and_cost_nothing_until_they_end()
    {
        Lives.Init(new LifeInfo { life_count = 1, remainTime = 1800, lastUpdatedDate = Time.UnixSeconds });
        Lives.AddUnlimitedLife(6);
        Lives.AddUnlimitedLife(4);
        Lives.UseLife();
        Assert.Equal((5, 10), (Lives.CurrentLifeCount, Lives.UnlimitedLifeTimeLeft));

        // Twelve seconds outlast the 6 + 4 granted, so the next life is charged and a full
        // countdown begins.
        _session.Run(12);
        Lives.UseLife();
        Assert.Equal((4, DefineValues.LIFE_GENERATION_TIME), (Lives.CurrentLifeCount, Lives.LifeRemainSec));
    }

    [Fact]
    public void The_first_refill_is_free_and_the_next_costs_jewels_and_both_lead_on_to_the_level()
    {
        _session.OpenLobby(level: 2, account => account.Jewels = 60);
        _session.DismissPopups();

        Assert.IsType<BonusLifePopup>(TapStartWithoutLives());
        Choose("Common_Claim");
        Assert.Equal((5, 60), (Lives.CurrentLifeCount, DataManager.MyInfo.cash));
        Assert.Equal(["LevelStartPopup"], _session.DismissPopups());

        // The free refill is gone by now, so the same tap asks for payment: 60 jewels less 50
        // leave 10.
        Assert.IsType<BuyLifePopup>(TapStartWithoutLives());
        Choose("Life_Buy_Refill");
        Assert.Equal((5, 10), (Lives.CurrentLifeCount, DataManager.MyInfo.cash));
        Assert.Equal(["LevelStartPopup"], _session.DismissPopups());
        Assert.Empty(_session.Faults);
    }

    [Theory]
    [InlineData(false, "LevelStartPopup")]
    [InlineData(true, null)]
    public void An_ad_refills_the_lives_without_using_up_the_free_refill(bool isBonusClaimed, string? nextPopup)
    {
        _session.OpenLobby(level: 2);
        _session.DismissPopups();
        Preferences.SetInt(DefineValues.BonusLifeKey, isBonusClaimed ? 1 : 0);

        TapStartWithoutLives();
        _session.TapButton("Common_Watch");
        _session.Run(5.5f);
        _session.Press(Key.Back);
        _session.Run(3);

        // The flag is compared with its starting value, as the ad must leave an unclaimed bonus
        // unclaimed.
        Assert.Equal((5, isBonusClaimed, nextPopup), (Lives.CurrentLifeCount, LifePopups.IsBonusClaimed, _session.Popup?.Node.Name));
    }

    [Fact]
    public void Declining_the_paid_refill_leads_on_to_the_promotion()
    {
        _session.OpenLobby(level: 2);
        _session.DismissPopups();
        Preferences.SetInt(DefineValues.BonusLifeKey, 1);

        TapStartWithoutLives();
        _session.Press(Key.Back);
        _session.Run(2);

        Assert.IsType<AM_CrossPromotionPopup>(_session.Popup);
        Assert.Equal(0, Lives.CurrentLifeCount);
    }

    [Fact]
    public void Each_account_on_the_device_keeps_its_own_lives_across_the_restarts_between_them()
    {
        var first = PlatformServices.Device;
        _session.OpenLobby(level: 10);
        Lives.UseLife();
        Lives.UseLife();
        // Shorter than the 1800 seconds a life takes, so 3 lives remain while the countdown has
        // moved on.
        _session.Run(600);
        var fullAt = _session.LivesFullAt();

        SceneController.ResetAndRestartGame();
        // The device decides which account opens, so it is swapped after the restart and before
        // the lobby.
        _session.World.Provide<IDeviceFacts>(new DesktopDeviceFacts(Folders.Cache));
        _session.OpenLobby(level: 2);
        Assert.Equal(DefineValues.MAX_LIFE, Lives.CurrentLifeCount);
        Lives.UseLife();

        SceneController.ResetAndRestartGame();
        _session.World.Provide(first);
        _session.OpenLobby();

        Assert.Equal((10, 3, fullAt), (DataManager.MyInfo.current_game_level, Lives.CurrentLifeCount, _session.LivesFullAt()));
        Assert.Empty(_session.Faults);
    }

    public void Dispose() => _session.Dispose();

    private PopupBase? TapStartWithoutLives()
    {
        // Must not run during unlimited lives: UseLife would cost nothing and the loop would not
        // end.
        while (Lives.CurrentLifeCount > 0)
            Lives.UseLife();
        _session.Run(1);
        _session.Tap(_session.Find<UILobbyStartButton>());
        _session.Run(1);
        return _session.Popup;
    }

    private void Choose(string term)
    {
        _session.TapButton(term);
        _session.Run(2);
    }
}
