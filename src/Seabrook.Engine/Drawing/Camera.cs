namespace Seabrook.Engine;

/// <summary>
/// Looks straight at the world from its node's place. Without a camera, one unit of the world is one pixel of the screen.
/// </summary>
public sealed class Camera : Behaviour
{
    public static Camera? Main => World.State<Slot>().Camera;

    /// <summary>Half the height of what is seen, in units of the world.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The width of what is seen over its height.</summary>
    public float Aspect { get; set; } = (float)Screen.Width / Screen.Height;

    public Color Background { get; set; } = Color.Black;

    /// <summary>From the world to the screen.</summary>
    internal static Matrix3x2 View => Main is { } camera
        ? Matrix3x2.CreateTranslation(-camera.Node.Position) * Matrix3x2.CreateScale(camera.PixelsPerUnit)
            * Matrix3x2.CreateTranslation(Screen.Center)
        : Matrix3x2.Identity;

    private Vector2 PixelsPerUnit => Screen.Center / new Vector2(OrthographicSize * Aspect, OrthographicSize);

    public static Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, View);

    public static Vector2 ScreenToWorld(Vector2 point) =>
        Main is { } camera ? camera.Node.Position + ((point - Screen.Center) / camera.PixelsPerUnit) : point;

    /// <summary>Where a node is on the screen, whether it belongs to the UI or to the camera's world.</summary>
    public static Vector2 ScreenPositionOf(Node node) => node.FindAbove<Canvas>() is null ? WorldToScreen(node.Position) : node.Position;

    /// <summary>Where a node is in the camera's world, whether it belongs to that or to the UI.</summary>
    public static Vector2 WorldPositionOf(Node node) => node.FindAbove<Canvas>() is null ? node.Position : ScreenToWorld(node.Position);

    protected internal override void OnEnable() => World.State<Slot>().Camera = this;

    protected internal override void OnDisable()
    {
        if (Main == this)
            World.State<Slot>().Camera = null;
    }

    private sealed class Slot
    {
        public Camera? Camera { get; set; }
    }
}
