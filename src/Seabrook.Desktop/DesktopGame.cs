/*
 * Runs one session of the game, from the launch options to the last save. Run takes the signals,
 * the folder lock and the settings, starts the server on another thread, then opens the window,
 * the sound and the transport and builds the world on them. Play loops over events, due frames and
 * a sleep until the world or a signal asks to stop. The using declarations release everything in
 * reverse order, so the world goes before the devices it uses, and the lock outlasts the server
 * that works in the folder.
 */
using System.Diagnostics;

namespace Seabrook.Desktop;

/// <summary>Puts the game, a window and the machine's devices together, and plays until the player leaves.</summary>
public static class DesktopGame
{
    /// <exception cref="LaunchException">The game cannot start.</exception>
    public static void Run(LaunchOptions options)
    {
        using var signals = new StopSignals();
        // Comes before the settings are read and the server is started, so a second copy stops
        // here, before it uses the folder.
        using var folderLock = new DataFolderLock(options.DataFolder);
        var settings = SettingsLoader.Load(options, out var settingsDamage);
        RequireScene(settings);
        using var server = new EmbeddedServer(settings, options.DataFolder);

        using var window = new GameWindow(SeabrookGame.Title);
        using var speakers = SoundDevice.TryOpen();
        using var transport = new HttpTransport();
        using var world = new World(new WorldOptions
        {
            Seed = Random.Shared.Next(),
            SystemClock = TimeProvider.System,
            TimeZone = TimeZoneInfo.Local,
            LogWriter = settings.Dev ? Console.Out : null,
            DataFolder = options.DataFolder,
            WebTransport = transport,

            // Lost settings may have named another server, whose queued requests the local one would refuse for good.
            IsOffline = options.IsOffline || settingsDamage is not null,
            AudioMixer = speakers?.Mixer,
        });

        EngineLog.Info($"Graphics: {window.Facts.GraphicsName}");
        world.Provide<IDeviceFacts>(new DesktopDeviceFacts(Folders.Data) { Display = window.Facts });
        world.Provide<ILinkOpener>(new SystemLinkOpener(SystemOpener.Open));
        if (settingsDamage is not null)
            LaunchNotices.Post(settingsDamage, "Notice_Settings_Damaged", SettingsLoader.FileName);

        // Join is evaluated first: it waits for the server, provides services to the world and
        // returns the settings that Start needs.
        SeabrookGame.Start(world, server.Join(world));

        try
        {
            Play(world, window, signals);
        }
        catch (Exception exception)
        {
            // The window itself has failed. The crash log should say why, and the player should keep what they have won.
            world.Log.Write(exception);
            world.Quit();
            throw;
        }

        world.Quit();
    }

    private static void RequireScene(GameSettings settings)
    {
        var name = settings.StartScene;
        var names = SceneTable.For(settings).Select(scene => scene.Name).ToList();
        // An empty name asks for no particular scene and passes.
        if (name == "" || names.Contains(name))
            return;

        throw new LaunchException(DevScenes.Contains(name)
            ? $"The scene \"{name}\" is a developer tool. Add --dev to open it."
            : $"There is no scene \"{name}\". The scenes are: {string.Join(", ", names)}.");
    }

    private static void Play(World world, GameWindow window, StopSignals signals)
    {
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer();
        while (!world.IsQuitRequested && !signals.IsRaised)
        {
            window.DeliverEvents(world);
            // One frame is due at elapsed zero, so the first pass paints at once. Several due
            // frames are stepped together and painted once.
            if (pacer.TakeDueFrames(clock.Elapsed) is > 0 and var frames)
            {
                world.Step(frames);
                window.Paint(world);
            }

            // The clock is read again, so the time spent stepping and painting shortens the sleep,
            // down to zero when late.
            SDL.SDL3.SDL_DelayPrecise((ulong)pacer.TimeToNextFrame(clock.Elapsed).TotalNanoseconds);
        }
    }
}
