/*
 * Registers a countdown of 100 seconds under a name and writes each tick to two labels, one
 * formatted by the time manager and one a plain number.
 */
using System.Text;

namespace Seabrook.Game.DevTools;

/// <summary>Shows a named countdown in two formats.</summary>
public sealed class TimeTest : Behaviour
{
    private const string Countdown = "quest";
    private const float Seconds = 100;

    public static readonly Template Template = Template.Of<TimeTest>(test =>
        Ui.Row(gap: 10, DevKit.Text("").Sized(200, 40).As(out test.text1), DevKit.Text("").Sized(100, 40).As(out test.text2)));

    private readonly StringBuilder timeStringBuilder = new();
    private Label text1 = null!;
    private Label text2 = null!;

    public void timeCallBack1(int time) => text1.Text = TimeManager.parseHourMinSec(time, timeStringBuilder.Clear()).ToString();

    public void timeCallBack2(int time) => text2.SetNumber(time);

    protected override void Start()
    {
        TimeManager.Add(Countdown, Seconds);
        TimeManager.AddTickListener(Countdown, Show);
        // Fills the labels at once instead of leaving them empty until the first tick.
        Show(Seconds);
    }

    /// <summary>
    /// The manager holds the countdown by name, so it is removed along with the labels it writes
    /// to.
    /// </summary>
    protected override void OnDestroy() => TimeManager.Remove(Countdown);

    private void Show(float time)
    {
        // Fractions are cut off, so 99.7 shows 99, and a tick below zero shows 0.
        var secondsLeft = (int)Math.Max(0, time);
        timeCallBack1(secondsLeft);
        timeCallBack2(secondsLeft);
    }
}
