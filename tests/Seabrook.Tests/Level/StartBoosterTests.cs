namespace Seabrook.Tests;

public class StartBoosterTests
{
    private static HearthtaleGlobalDataStorage Armed => HearthtaleGlobalDataStorage.Instance;

    [Fact]
    public void Every_armed_booster_lands_on_a_cell_of_its_own_before_the_first_move()
    {
        var board = string.Concat(Enumerable.Repeat("\n  . . . . .", 5));
        using var level = TestLevel.Parse($"moves: 9\ngoals: b1 99\ndrops: b1 b2 b3 b4 b5\nboard:{board}", beforeOpening: () =>
        {
            Armed.AddBooster(new START_BOOSTER_DATA { iid = BOOSTER_IID.WILD });
            Armed.AddBooster(new START_BOOSTER_DATA { iid = BOOSTER_IID.ROCKET });
            Armed.AddPartyTimeBooster(new START_BOOSTER_DATA { iid = BOOSTER_IID.TNT, IsPartyTime = true });
        });

        Assert.Equal(["R", "T", "UFO"], level.Specials.Select(special => special.code).Order());
        Assert.False(Armed.HasNormalBooster() || Armed.HasPartyTimeBooster());
    }

    [Fact]
    public void A_booster_bought_during_the_level_lands_before_the_next_move()
    {
        using var level = SpecialBoards.With("0,0=ot");
        Armed.AddBooster(new START_BOOSTER_DATA { iid = BOOSTER_IID.WILD });
        GameManager.Instance.RunBoosterFromBundleMove();

        level.Session.RunUntil(level.Session.Find<InputController>().TouchEnable);
        Assert.IsType<BlockUFO>(Assert.Single(level.Specials));
    }

    [Fact]
    public void A_booster_without_a_cell_waits_and_a_bought_bundle_does_not_push_it_out()
    {
        using var level = TestLevel.Parse("moves: 9\ngoals: ot 1\ndrops: b1 b2\nboard:\n  b1 b2 ot3", beforeOpening: () =>
        {
            foreach (var iid in Enum.GetValues<BOOSTER_IID>())
                Armed.AddBooster(new START_BOOSTER_DATA { iid = iid });
        });
        var boosters = level.Session.Find<StartItemController>();
        Assert.Equal([BOOSTER_IID.ROCKET], boosters.Waiting.Select(booster => booster.iid));

        Armed.AddBooster(new START_BOOSTER_DATA { iid = BOOSTER_IID.TNT });
        GameManager.Instance.RunBoosterFromBundleMove();
        Assert.Equal([BOOSTER_IID.ROCKET, BOOSTER_IID.TNT], boosters.Waiting.Select(booster => booster.iid));
    }
}
