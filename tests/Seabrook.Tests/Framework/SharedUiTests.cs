/*
 * Checks shared interface pieces inside a game session: the loading blocker, the counting label
 * and the state machine. Each keeps some state between calls, so the tests repeat or overlap calls
 * and count the callbacks, to show that a repeated show or a skip has no double effect.
 */
namespace Seabrook.Tests;

public sealed class SharedUiTests : IDisposable
{
    private readonly GameSession _session = new();

    [Theory]
    [InlineData(0.2f, false)] // the scene is ready first
    [InlineData(3, true)] // the animation is
    public void A_level_starts_once_when_both_the_entry_animation_and_the_scene_are_ready(float sceneSeconds, bool startsAtOnce)
    {
        var blocker = UILoadingBlocker.Instance;
        var starts = 0;
        blocker.ShowGameEnterEffect();
        _session.Run(sceneSeconds);
        Assert.True(blocker.IsEnterFX() && BackButtonHandler.Instance.IsBackButtonBlocking);

        // At 0.2 seconds the animation is still playing, so the callback is kept for later; at 3
        // seconds it is over and the callback runs inside this call. Until then the back key stays
        // blocked.
        blocker.LetsLevelStart(() => starts++);
        Assert.Equal(startsAtOnce, starts == 1);

        _session.Run(3);
        Assert.Equal((1, false, false), (starts, blocker.IsEnterFX(), BackButtonHandler.Instance.IsBackButtonBlocking));
        // Nothing is hit in the middle of the screen, so the blocker no longer catches taps once
        // the level has started.
        Assert.Null(_session.World.Pointer.HitTest(Screen.Center));
    }

    [Fact]
    public void The_unseen_blocker_stops_taps_until_one_close()
    {
        var taps = 0;
        Ui.Screen("Hud", layer: null, order: 0, Theme.PrimaryButton("Common_OK", () => taps++)).AddToScene();
        // Shows are not counted: two of them are undone by one close. The tap in between is
        // swallowed without a click sound, hence one tap and one sound.
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: true);
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: true);
        _session.TapButton("Common_OK");

        UILoadingBlocker.Instance.CloseLoadingBlocker();
        _session.TapButton("Common_OK");

        Assert.Equal((1, 1), (taps, _session.World.Sounds.TimesPlayed(DefineValues.SFX_Click)));
    }

    [Fact]
    public void A_skipped_count_shows_its_end_and_completes_once()
    {
        var completions = 0;
        var label = Theme.Number().With(out NumberAutoCountEffect count).AddToScene().Get<Label>();
        count.Play(0, 100, 2.5f, () => completions++);
        _session.Run(1.25f);
        // Half the time gives 75, not 50, because the count slows down towards its end: 1 - 0.5² =
        // 0.75 of the way.
        Assert.Equal("75", label.Text);

        // The end changes while the count is running, and Skip jumps to the new one. The three
        // seconds that follow outlast the planned 2.5, so a second completion would show up.
        count.SetEndNum(120);
        count.Skip();
        _session.Run(3);

        Assert.Equal(("120", 1), (label.Text, completions));
    }

    [Fact]
    public void A_state_machine_re_enters_the_same_state_and_ignores_an_unknown_one()
    {
        var steps = new List<string>();
        var machine = new UIFSM();
        machine.AddState(new Noted(1, steps));
        machine.AddState(new Noted(2, steps));

        // Going from 2 to 2 leaves and enters again, so the state's previous state is then itself.
        // The unknown 7 is turned away before state 2 is left, so no "out2" follows.
        foreach (var id in new[] { 1, 2, 2, 7 })
            machine.ChangeState(id);
        machine.OnClickCurrentState();

        Assert.Equal("in1 out1 in2 out2 in2 act2", string.Join(' ', steps));
        Assert.Same(machine.CurrentState, machine.CurrentState?.prevState);
    }

    public void Dispose() => _session.Dispose();

    private sealed class Noted(int id, List<string> steps) : UIState(id)
    {
        public override void OnEnter() => steps.Add($"in{StateID}");

        public override void OnExit(Enum_TransitionState exitState) => steps.Add($"out{StateID}");

        public override void OnAction() => steps.Add($"act{StateID}");
    }
}
