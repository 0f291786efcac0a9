/*
 * Follows popups through entering, covering, queueing, closing and clearing, along with the back
 * key that closes them. The constructor sets up the popups and then starts the back key's events;
 * Show opens a plain dialog, and running the session lets entries and exits play. A closing popup
 * stops being the session's current one at once, but the manager counts it as active until its
 * exit has ended. The tests therefore compare the current popup, the active flag and the dimming
 * at chosen moments, and the run times depend on how long the animations last.
 */
namespace Seabrook.Tests;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// The OK button calls the popup's own Close, so tapping "Common_OK" shows whether the popup
    /// takes input.
    /// </summary>
    private static readonly Template Plain =
        Template.Of<DefaultPopup>(popup => Theme.Dialog("Exit_Title", popup.Close, Theme.PrimaryButton("Common_OK", popup.Close)));

    private readonly GameSession _session = new();

    public PopupTests()
    {
        _session.SetUpPopups();
        BackButtonHandler.Instance.StartBackButtonEvent();
    }

    private static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// Gives 0 both when there is no background and when it is switched off, so a leftover alpha on
    /// a disabled background does not count.
    /// </summary>
    private static float Dimming => PopupLibrary.Instance.PopupBackground is { Enabled: true } background ? background.Alpha : 0;

    [Fact]
    public void A_popup_takes_taps_only_while_fully_in_and_is_gone_after_its_exit()
    {
        var closings = 0;
        var popup = Show();
        popup.SetPopupClosedAction(() => closings++);

        _session.Run(0.5f);
        _session.TapButton("Common_OK");
        Assert.Same(popup, _session.Popup);

        // The tap at 0.5 seconds came too early and was ignored; at 0.6 the entry is over and the
        // same tap closes the popup.
        _session.Run(0.1f);
        Assert.Equal(0.8f, Dimming);
        _session.TapButton("Common_OK");
        _session.Run(0.5f);
        Assert.Equal((null, true, 0), (_session.Popup, Popups.AreThereActivePopups, closings));

        // The closed action had not run 0.5 seconds into the exit. It runs once the popup is
        // really gone, along with the end of the dimming.
        _session.Run(0.4f);
        Assert.Equal((true, false, 1, 0f), (popup.IsDestroyed, Popups.AreThereActivePopups, closings, Dimming));
    }

    [Fact]
    public void Covered_and_queued_popups_come_up_last_in_first_out_and_are_unseen_until_then()
    {
        var covered = Show();
        _session.Run(1);
        var cover = Show();
        // Queued behind the cover, this one still goes ahead of the popup that was covered
        // earlier, so the order is cover, queued, covered.
        var queued = Show(queued: true);
        _session.Run(1.3f);
        // A covered popup has slid out below the screen, while a queued one stays in place at
        // opacity 0. Both are out of sight, but by different means.
        Assert.True(covered.Node.LocalPosition.Y < -Screen.Height);
        Assert.Equal(0, queued.Node.Opacity);

        foreach (var expected in new[] { cover, queued, covered })
        {
            Assert.Same(expected, _session.Popup);
            Assert.Equal((Vector2.Zero, 1f, 0.8f), (expected.Node.LocalPosition, expected.Node.Opacity, Dimming));
            _session.TapClose();
            // 1.3 seconds has to hold one popup's exit and the next one's entry, so that the next
            // round finds it at rest and open to taps.
            _session.Run(1.3f);
        }

        Assert.False(Popups.AreThereActivePopups);
    }

    [Fact]
    public void A_popup_covered_in_its_first_frame_leaves_at_once()
    {
        var covered = Show();
        Show();
        // No frame ran between the two calls, so the first popup has no exit to play. The second
        // is fully in after 0.65 seconds, where a normal change is given 1.3.
        _session.Run(0.65f);

        Assert.Equal(0, covered.Node.Opacity);
        _session.TapButton("Common_OK");
        Assert.Null(_session.Popup);
    }

    [Fact]
    public void A_popup_shown_while_another_slides_out_keeps_the_dimming()
    {
        Show().Close();
        // The first popup is still on its way out here. When it finishes it must not switch off
        // the background, which by then belongs to the second one.
        var next = Show();
        _session.Run(2);

        Assert.Equal((next, true, 0.8f), (_session.Popup, Popups.AreThereActivePopups, Dimming));
    }

    [Fact]
    public void A_popup_opened_as_another_finishes_closing_takes_the_dimming_over_where_it_stands()
    {
        DefaultPopup? next = null;
        var first = Show();
        // The closed action runs at the end of the exit, just when the background would be
        // released. A value above 0.7 shortly afterwards shows that the dimming went on from near
        // 0.8 and did not start again from 0.
        first.SetPopupClosedAction(() => next = Show());
        _session.Run(1);

        first.Close();
        _session.Run(0.7f);
        Assert.True(Dimming > 0.7f, $"The dimming fell to {Dimming}.");
        Assert.Equal((next, true, true), (_session.Popup, Popups.AreThereActivePopups, first.IsDestroyed));

        // Closed in the very frame it was shown, a popup is destroyed almost at once and does not
        // sit through a full exit.
        var fullScreen = _session.ShowPopup<FullScreenPopup>(_ => Template.Of<FullScreenPopup>(_ => Theme.Stage()));
        fullScreen.Close();
        _session.Run(0.05f);
        Assert.True(fullScreen.IsDestroyed);
    }

    [Fact]
    public void A_refused_close_and_a_faulty_closed_action_are_logged_and_hold_nothing_up()
    {
        var first = Show();
        var waiting = Show(queued: true);
        first.SetPopupClosedAction(() => throw new InvalidOperationException("oops"));

        // The waiting popup is not the latest, so its close is refused and it stays in the queue.
        // The close sound is still counted twice, once for each Close call.
        waiting.Close();
        first.Close();
        _session.Run(1);

        Assert.Same(waiting, _session.Popup);
        Assert.Equal(2, _session.World.Sounds.TimesPlayed(DefineValues.SFX_PopupClose));
        Assert.Equal(
            [
                "PopupManager: Can't close popup! Not latest popup.",
                "DefaultPopup: Error OnPopupClosed : oops",
                "InvalidOperationException: oops",
            ],
            _session.World.Log.Problems.Select(line => line.Message));
    }

    [Fact]
    public void The_back_key_closes_the_current_popup_and_leaves_a_waiting_one_its_turn()
    {
        Show();
        var waiting = Show(queued: true);

        Back(thenWait: 0.35f);
        // This press comes 0.35 seconds after the first, before the waiting popup can be fully in,
        // and must not cost it its turn. Only the third press closes it.
        Back(thenWait: 1);
        Assert.Same(waiting, _session.Popup);

        Back(thenWait: 1);
        Assert.False(Popups.AreThereActivePopups);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the current one is playing out as the screen is cleared, as a restart clears it
    public void Cleared_popups_neither_run_their_closed_action_nor_swallow_a_press(bool isClosing)
    {
        var heard = new List<string>();
        // Registered before the popups, this action is reached only if clearing also takes their
        // entries off the back key. A lone "panel" in the list shows both that and that the
        // popup's closed action stayed silent.
        BackButtonHandler.Instance.RegisterEvent(() => heard.Add("panel"));
        var current = Show();
        current.SetPopupClosedAction(() => heard.Add("popup"));
        Show(queued: true);
        if (isClosing)
        {
            Popups.ClosePopup(current);
            _session.Run(0.05f);
        }

        Popups.ClearAll(isRunEnding: true);
        _session.Run(0.3f);
        Back(thenWait: 1);

        Assert.Equal(["panel"], heard);
        Assert.Equal((false, 0f), (Popups.AreThereActivePopups, Dimming));
    }

    [Fact]
    public void A_faulty_back_action_does_not_deafen_the_key()
    {
        Show();
        // Registered last, this action is the first to be called. It is used up although it
        // throws, so the second press reaches the popup and the log holds just one exception.
        BackButtonHandler.Instance.RegisterEvent(() => throw new InvalidOperationException());

        Back(thenWait: 1);
        Back(thenWait: 1);

        Assert.Equal((1, null), (_session.World.Log.ExceptionCount, _session.Popup));
    }

    [Fact]
    public void The_back_key_is_deaf_while_blocked_under_a_full_screen_popup_and_just_after_a_press()
    {
        var presses = new List<int>();
        foreach (var number in new[] { 1, 2 })
            BackButtonHandler.Instance.RegisterEvent(() => presses.Add(number));

        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: true);
        Back(thenWait: 1);
        UILoadingBlocker.Instance.CloseLoadingBlocker();
        var fullScreen = _session.ShowPopup<FullScreenPopup>(_ => Template.Of<FullScreenPopup>(_ => Theme.Stage()));
        Back(thenWait: 1);
        Assert.Empty(presses);

        fullScreen.Close();
        // The first press runs action 2, the latest one. The next comes 0.1 seconds later and is
        // dropped, so action 1 is still waiting at the end.
        Back(thenWait: 0.1f);
        Back(thenWait: 1);
        Assert.Equal([2], presses);
    }

    [Fact]
    public void Running_every_back_action_closes_panels_and_the_current_popup()
    {
        var panelClosings = 0;
        Action closePanel = () => panelClosings++;
        BackButtonHandler.Instance.RegisterEvent(closePanel);
        // The same delegate is registered twice but runs once, so a repeated registration does not
        // add a second call.
        BackButtonHandler.Instance.RegisterEvent(closePanel);
        Show();

        BackButtonHandler.Instance.ExecuteAll();

        Assert.Equal((1, null), (panelClosings, _session.Popup));
    }

    public void Dispose() => _session.Dispose();

    private static DefaultPopup Show(bool queued = false) => Popups.ShowPopup<DefaultPopup>(Plain, queued);

    /// <summary>
    /// Presses the key and then lets time pass. The wait matters to the next press, since one that
    /// follows too closely is ignored.
    /// </summary>
    private void Back(float thenWait)
    {
        _session.Press(Key.Back);
        _session.Run(thenWait);
    }
}
