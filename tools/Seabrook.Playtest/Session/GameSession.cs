using System.Runtime.CompilerServices;
using Seabrook.Game;

namespace Seabrook.Playtest;

/// <summary>The game in a world without a window, and a player's hands: everything here goes through real input events.</summary>
public sealed partial class GameSession : IDisposable
{
    public GameSession(WorldOptions? options = null, GameSettings? settings = null)
    {
        World = new World(options);
        SeabrookGame.Install(World, settings);
    }

    public World World { get; }

    /// <summary>What has gone wrong so far: exceptions, and assets that were asked for and do not exist.</summary>
    public IEnumerable<string> Faults => World.Log.Problems
        .Where(line => line.Type == LogType.Exception)
        .Select(line => $"{line.Message}\n{line.StackTrace}")
        .Concat(World.MissingAssets.Select(asset => $"Missing {asset}"));

    public void Run(float seconds) => World.Run(seconds);

    /// <summary>Runs until the condition holds; it is an error if it never does.</summary>
    public void RunUntil(Func<bool> condition, float limitSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!World.RunUntil(condition, limitSeconds))
            throw new TimeoutException($"Waited {limitSeconds} s for {what}.\n{string.Join('\n', Faults)}");
    }

    /// <summary>The first active behaviour of a kind, which must exist.</summary>
    public T Find<T>()
        where T : class => World.Objects.Find<T>() ?? throw new InvalidOperationException($"There is no active {typeof(T).Name}.");

    /// <summary>Taps a point of the screen. As in the window, a press off the screen, where panels wait, reaches nothing.</summary>
    public void Tap(Vector2 screenPoint)
    {
        if (Screen.SafeArea.Contains(screenPoint))
            World.Input.PressPointer(screenPoint);
        World.Input.ReleasePointer(screenPoint);
        DeliverInput();
    }

    /// <summary>Taps the middle of a node. Whatever lies over it gets the tap instead, as it would from a player.</summary>
    public void Tap(Node node) => Tap(ScreenCenterOf(node));

    public void Tap(Behaviour behaviour) => Tap(behaviour.Node);

    /// <summary>Taps the active node of that name.</summary>
    public void Tap(string name) => Tap(World.Objects.Find(name) ?? throw new InvalidOperationException($"There is no \"{name}\"."));

    public void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        World.Input.PressPointer(from);
        for (var step = 1; step <= steps; step++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, to, (float)step / steps));
            DeliverInput();
        }

        World.Input.ReleasePointer(to);
        DeliverInput();
    }

    public void Press(Key key)
    {
        World.Input.PressKey(key);
        DeliverInput();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        DeliverInput();
    }

    public void SaveScreenshot(string path) => File.WriteAllBytes(path, Painter.Capture(World).ToPng());

    public void Dispose() => World.Dispose();

    private static Vector2 ScreenCenterOf(Node node)
    {
        var center = node.ToWorld(node.Rect.Center);
        return node.FindAbove<Canvas>() is null ? Camera.WorldToScreen(center) : center;
    }

    private void DeliverInput()
    {
        while (!World.Input.IsIdle)
            World.Step();
    }
}
