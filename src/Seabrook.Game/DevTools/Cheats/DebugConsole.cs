namespace Seabrook.Game.DevTools;

/// <summary>Lists the game's debug entries by category, in every scene. The console key opens and closes it.</summary>
public sealed class DebugConsole : Behaviour
{
    /// <summary>Over the popups and the blocker, but under an ad that one of its entries shows.</summary>
    private const int Order = UiOrder.PlatformSheets - 1;

    public static readonly Template Template = Template.Of<DebugConsole>(console => Ui.Screen("Console", null, Order,
        DevKit.Panel(Ui.Column(gap: 14, [.. new DebugOptions(console.Close).Entries.GroupBy(entry => entry.Category).Select(Category)]))
            .Docked(Anchors.TopRight, 8, -40)
            .Hidden()
            .As(out console._panel)));

    private Node _panel = null!;

    public bool IsOpen => _panel.IsActive;

    public void Close() => _panel.IsActive = false;

    protected override void Update()
    {
        if (Input.WasPressed(Key.Console))
            _panel.IsActive = !IsOpen;
    }

    private static Node Category(IGrouping<string, (string Category, string Name, Action Run)> entries) =>
        Ui.Column(gap: 6, [DevKit.Text(entries.Key), .. entries.Select(entry => DevKit.Button(entry.Name, entry.Run, width: 350))]);
}
