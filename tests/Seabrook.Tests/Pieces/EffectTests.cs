/*
 * Checks effect clips in two ways. The first tests read the templates in EffectDB and compare
 * their sprites, events and lengths with what the pieces rely on, using ClipLength to look up a
 * single clip. The others play effects in a world and note when completions arrive, or where a
 * shaken board stands. Times are in seconds and a second has 60 frames, so a clip of one second
 * ends 60 frames after it was played.
 */
namespace Seabrook.Tests;

public class EffectTests
{
    [Fact]
    public void Every_picture_of_every_effect_exists()
    {
        using var world = new World();
        var layers = EffectDB.effectTemplateList.OfType<EffectTemplate>()
            .SelectMany(effect => effect.Clips).SelectMany(clip => clip.Layers);
        // Borrowed layers are left out of the check. The sprite name is passed as the message, so
        // a failure tells which picture is missing.
        Assert.All(layers.Where(layer => !layer.IsBorrowed), layer => Assert.True(Sprites.Find(layer.Sprite) is not null, layer.Sprite));
    }

    [Fact]
    public void Every_event_of_a_clip_falls_within_its_length()
    {
        // Each clip is paired with its effect, because the trigger alone would not tell in a
        // failure message where the clip belongs.
        var clips = EffectDB.effectTemplateList.OfType<EffectTemplate>().SelectMany(effect => effect.Clips.Select(clip => (effect, clip)));
        Assert.All(clips, entry => Assert.All(entry.clip.Events, raised =>
            Assert.True(raised.Time <= entry.clip.Length, $"{entry.effect.Name} {entry.clip.Trigger}")));
    }

    // Pieces hold cells and the drop by these clips, so each must run at least until the step that its piece times inside it.
    [Theory]
    [InlineData("FX_Block_TActionA", "Block_TActionA1_b1", BlockTNT.LongFuse)]
    [InlineData("FX_Block_TActionA", "Block_TActionA2_b3", BlockTNT.ShortFuse)]
    [InlineData("FX_Block_TActionB", "Block_TActionB1_b2", BlockTNT.LongFuse)]
    [InlineData("FX_Block_T", "Block_T_b1b", BlockTNT.LandingTime)]
    [InlineData("FX_Block_R", "Block_R1_b2b", BlockRocket.LandingTime)]
    [InlineData("FX_Block_B", "Block_B_b4b", BlockBoomerang.LandingTime)]
    [InlineData("FX_Block_W", "Block_W_b5b", BlockUFO.LandingTime)]
    [InlineData("FX_Block_BAction", "Block_BAction_b6", BlockBoomerang.FlightTime)]
    [InlineData("FX_Block_RxT", "Block_RxT_U", BlockTNT_Rocket.RowsTime + BlockTNT_Rocket.ColumnsDelay)]
    [InlineData("FX_Block_RxTAction", "Block_RxTAction_b7", BlockTNT_Rocket.RowsTime + BlockTNT_Rocket.ColumnsDelay)]
    [InlineData("FX_Block_WxWAction", "Block_WxWAction_LR", BlockUFOX2.ChargeTime)]
    [InlineData("FX_Popcorn", "popcorn_lv1", BlockPopCorn.FuseSeconds)]
    [InlineData("FX_Sofa_lagoonia", "SofaB_G2", TileHideSofa.RiseSeconds)]
    public void A_clip_lasts_as_long_as_the_step_timed_inside_it(string effect, string trigger, float step) =>
        Assert.InRange(ClipLength(effect, trigger), step, float.MaxValue);

    [Theory]
    [InlineData("R", "R")]
    [InlineData("T", "T")]
    [InlineData("B", "B")]
    [InlineData("R", "B")]
    [InlineData("T", "B")]
    [InlineData("UFO", "R")]
    [InlineData("UFO", "UFO")]
    public void A_merge_lasts_until_its_mix_runs(string first, string second)
    {
        var recipe = Assert.IsType<MixRecipe>(MixRecipe.For(first, second));
        // A merge has a clip of its own for each direction, found under the merge's name followed
        // by the direction, so all of them are held against the delay of the recipe.
        Assert.All(MergeEffect.Directions.Keys, direction =>
            Assert.InRange(ClipLength($"FX_{recipe.Merge}", $"{recipe.Merge}_{direction}"), recipe.Delay, float.MaxValue));
    }

    /// <summary>
    /// The clip is one second long. Without an end time it completes at frame 60, and an end time
    /// of 0.4 s brings that forward to frame 24, since 0.4 × 60 = 24.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, 60)]
    [InlineData(0.4f, 24)]
    public void A_trigger_completes_at_its_end_time_or_else_with_its_clip(float endTime, int frames)
    {
        using var world = new World();
        var effect = EffectTemplate.Triggered("Puff", [new EffectClip("Go", 1) { EndTime = endTime }]).Instantiate().Get<Effector>();
        var completedAt = new List<int>();
        effect.AddOnCompleteListener(() => completedAt.Add(Time.Frame));
        effect.Play("Go");
        // Two seconds are twice the clip's length, so a second completion would also land in the
        // list and fail the comparison.
        world.Run(2);
        Assert.Equal([frames], completedAt);
    }

    [Fact]
    public void An_effect_returned_early_is_not_cut_short_in_its_next_use()
    {
        using var level = SpecialBoards.With("0,0=b1");
        var completions = new List<string>();
        var first = EffectFactory.Instance.Show("FX_Hint", level[0, 0].Node);
        first.PlayOnce("Hint_b1", () => completions.Add("first"));
        level.Run(1);
        first.Return();

        var second = EffectFactory.Instance.Show("FX_Hint", level[0, 0].Node);
        second.PlayOnce("Hint_b1", () => completions.Add("second"));
        // The second play is now 1 s old and the first began 2 s ago. The clip takes between 1 and
        // 1.6 s, so an end still pending from the first play would have struck by now and cut the
        // second short.
        level.Run(1);
        Assert.Same(first, second);
        Assert.Empty(completions);
        level.Run(0.6f);
        Assert.Equal(["second"], completions);
    }

    [Fact]
    public void A_timed_effect_that_is_played_again_completes_the_first_play_at_once()
    {
        using var world = new World();
        // The trigger is given 5 s but its clip lasts only 1 s, so the two possible ends are far
        // apart.
        var effect = new EffectorByTimer { triggerAndEndTimeDic = { ["Go"] = 5 } };
        new Node().With(new Animator(new Clip("FX_Go", 1))).With(effect).AddToScene();
        var completedAt = new List<int>();
        effect.Play("Go", () => completedAt.Add(Time.Frame));
        world.Step(10);
        effect.Play("Go", () => completedAt.Add(Time.Frame));
        world.Run(6);
        // Playing again at frame 10 completes the first play on the spot. The second completes at
        // 10 + 60 = 70, with its clip and long before the 5 s are over.
        Assert.Equal([10, 70], completedAt);
    }

    [Fact]
    public void A_new_shake_stops_the_running_one_and_the_board_ends_at_rest()
    {
        using var world = new World();
        var rest = new Vector2(3, 5);
        var board = new Node().At(rest).With(out BoardShaker shaker).AddToScene();
        shaker.listShakeTargets.Add(board);
        // The shaker is told the resting place, to which the board has to come back when a shake
        // ends.
        shaker.InitPos(rest.X, rest.Y);

        shaker.Shake(ShakeType.TNT_X_TNT);
        Assert.NotEqual(rest, board.LocalPosition);
        // The second shake begins while the board is displaced by the first. Being at rest after
        // 0.15 s shows that the first was stopped, and the movement at 0.3 s belongs to the second
        // alone.
        shaker.Shake(ShakeType.TNT);
        world.Run(0.15f);
        Assert.Equal(rest, board.LocalPosition);
        world.Run(0.15f);
        Assert.NotEqual(rest, board.LocalPosition);
        world.Run(0.5f);
        Assert.Equal(rest, board.LocalPosition);
    }

    /// <summary>
    /// Single throws unless exactly one effect and one clip match, so a renamed or doubled clip
    /// fails the test instead of passing with a wrong length.
    /// </summary>
    private static float ClipLength(string effect, string trigger) => EffectDB.effectTemplateList.OfType<EffectTemplate>()
        .Single(template => template.Name == effect).Clips.Single(clip => clip.Trigger == trigger).Length;
}
