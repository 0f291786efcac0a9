using System.Collections;

namespace Seabrook.Game.Analytics;

/// <summary>A button that sends three sample events to the analytics service.</summary>
public sealed class VexlorAnalyticsTest : Behaviour
{
    public static readonly Template<VexlorAnalyticsTest> Template = Engine.Template.Of<VexlorAnalyticsTest>(test =>
        Ui.Screen("Test", layer: null, order: 0,
            Ui.Picture("entry_view_day"),
            Theme.Dialog("Analytics_Test_Title", onClose: null, Ui.Column(
                gap: 32,
                Theme.Body("Analytics_Test_Text"),
                Theme.PrimaryButton("Analytics_Test_Start", test.StartTest)))));

    /// <summary>The client drops the events unless it has loaded a configuration, as the game's own does at start-up.</summary>
    public void StartTest()
    {
        if (Manager.Get<IVexlorAnalyticsManager>() is not { } analyticsManager)
            return;

        analyticsManager.Initialize();
        StartRoutine(SendSamples(analyticsManager));
    }

    private static IEnumerator SendSamples(IVexlorAnalyticsManager analyticsManager)
    {
        yield return Wait.Seconds(1);
        analyticsManager.LogEvent("level_start", new EventParam("Param1", "LvStart"));

        yield return Wait.Seconds(1.5f);
        analyticsManager.LogEvent("level_clear", new EventParam("ClearType", "Best"), new EventParam("Score", 10000));
        analyticsManager.LogEvent("purchase", new EventParam("Item1", 3.99));

        yield return Wait.Seconds(1.5f);
    }
}
