/*
 * Compares the display's size in each Update with the one last recorded and raises ScreenChanged
 * when they differ. Awake records the starting size, so the first frame raises nothing.
 */
namespace Seabrook.Game.Ads;

/// <summary>Notices that the display has been turned or resized.</summary>
public sealed class ScreenOrientationDetector : Behaviour
{
    private int _screenWidth;
    private int _screenHeight;

    public event Action? ScreenChanged;

    private static DisplayFacts Display => PlatformServices.Device.Display;

    public void UpdateScreenSize() => (_screenWidth, _screenHeight) = (Display.Width, Display.Height);

    public bool IsScreenSame() => (_screenWidth, _screenHeight) == (Display.Width, Display.Height);

    protected override void Awake() => UpdateScreenSize();

    protected override void Update()
    {
        if (IsScreenSame())
            return;

        // Handlers run before the new size is recorded, so IsScreenSame is still false inside
        // them.
        ScreenChanged?.Invoke();
        UpdateScreenSize();
    }
}
