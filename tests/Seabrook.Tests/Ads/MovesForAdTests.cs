/*
 * Plays a one-move level to failure, accepts the offered ad and leaves it with the Back key after
 * a given time, to check that six seconds of watching earn moves and two seconds earn none.
 */
namespace Seabrook.Tests;

public sealed class MovesForAdTests
{
    [Theory]
    [InlineData(6, 3)]
    [InlineData(2, 0)]
    public void A_level_out_of_moves_plays_on_only_after_a_whole_ad(float secondsWatched, int moves)
    {
        // One move against a goal of 999 makes the single swap below end in failure.
        using var level = TestLevel.Parse(
            "moves: 1\ngoals: b7 999\ndrops: b4 b5 b6 b7\nboard:\n  b1 b1 b2 b3\n  b3 b4 b1 b5\n  b2 b3 b2 b2");
        var session = level.Session;
        DataManager.GameInfo.adList.Add(new ADSpec { aid = (int)SPEC_AD_ID.LEVEL_FAIL_MOVE_3, ad_activation = 1 });
        DataManager.userAdLimitInfo.Init();
        GoogleMobileAdsManager.Instance.InitAD(MEDIATION_TYPE.APPLOVIN_MAX);

        level.Swap((2, 0), (2, 1));
        session.RunUntil(() => session.Popup is PopUpLevelFailSlide);
        level.Run(3);
        session.TapClose();
        session.RunUntil(() => session.Popup is PopUpIngameMoveRewardAD);
        level.Run(1);
        session.TapButton("Common_Watch");
        level.Run(secondsWatched);
        session.Press(Key.Back);
        level.Run(5);

        // The swap used the one move, so 3 is the ad's gift alone.
        Assert.Equal(moves, level.Moves);
        Assert.Equal(moves > 0, session.Popup is null);
    }
}
