/*
 * Adds an event countdown to the shared card. SetData registers SetLeagueTimeText with the period
 * system, and OnDestroy takes it off again. The countdown is built hidden and appears at the first
 * call with the seconds left.
 */
using CoverFlow;

namespace Seabrook.Game.Meta;

/// <summary>The card of a special episode, which counts down to the end of its event.</summary>
public sealed class UISpecialEpisodeSelectCell() : UIEpisodeCellBase(EPISODE_TYPE.SPECIAL)
{
    private static readonly Template<UISpecialEpisodeSelectCell> Template = Engine.Template.Of<UISpecialEpisodeSelectCell>(cell =>
        cell.Card(Hue.Coral).With(Theme.Countdown(width: 290).At(0, 218).Hidden().As(out cell._timer).As(out cell.eventTimerText)));

    private Node _timer = null!;
    private Label eventTimerText = null!;

    public override string CellName => "UGUISpecialCell";

    public override UICoverflowCellBase CreateCell() => Template.Build().Get<UISpecialEpisodeSelectCell>();

    public override void SetData(object data)
    {
        base.SetData(data);
        PeriodEpisodeSystem.Instance.RegAction(SetLeagueTimeText);
    }

    public void SetLeagueTimeText(int seconds)
    {
        _timer.IsActive = true;
        // Negative time is shown as zero: at -3 the text is the one for 0, and the whole card is
        // then switched off.
        eventTimerText.Text = GlobalFunctions.GetTimeString(Math.Max(seconds, 0));
        if (seconds <= 0)
            Node.IsActive = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Without this the system would keep a reference to a destroyed card and could still call
        // it.
        PeriodEpisodeSystem.Unregister(SetLeagueTimeText);
    }

    protected override bool IsEnterable(EpisodeProgressInfo episode) => episode.isOpened;

    protected override void Download(EpisodeProgressInfo episode)
    {
        // Offline there is nothing to do, as OnClick has already put up the offline bar.
        if (!GlobalFunctions.IsOffline)
            RequestBundle(episode, _ => { });
    }
}
