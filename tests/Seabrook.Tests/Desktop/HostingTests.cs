/*
 * Checks how the desktop host fits the game to its window, its clock and the system's link opener.
 * Letterbox maps window points, FramePacer turns elapsed time into logic frames, and SystemOpener
 * reports whether a link was taken.
 */
using Seabrook.Desktop;

namespace Seabrook.Tests;

public sealed class HostingTests
{
    /// <summary>
    /// In a 960 by 1000 window the picture is 960 by 540, with bars of 230; the point (240, 230) is
    /// its top edge at a quarter of the width, hence (480, 1080), as y grows upwards.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 0, 1080)]
    [InlineData(1280, 720, 1280, 720, 1920, 0)]
    [InlineData(960, 1000, 240, 230, 480, 1080)] // bars above and below
    [InlineData(2000, 540, 520, 405, 0, 270)] // bars at the sides
    public void A_point_of_the_window_maps_onto_the_virtual_screen(int width, int height, int x, int y, int screenX, int screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), Vector2.Round(new Letterbox(width, height).ToScreen(x, y)));

    [Theory]
    [InlineData(7)]
    [InlineData(60)]
    [InlineData(144)]
    public void Logic_runs_sixty_frames_a_second_whatever_the_display_does(int paintsPerSecond)
    {
        var pacer = new FramePacer();
        pacer.TakeDueFrames(TimeSpan.Zero);

        var paints = Enumerable.Range(1, 10 * paintsPerSecond).Select(paint => TimeSpan.FromSeconds((double)paint / paintsPerSecond));

        // Ten seconds make 600 frames. At 7 paints a second each paint owes about 8.57, so the
        // fractions must be carried over.
        Assert.Equal(600, paints.Sum(pacer.TakeDueFrames));
    }

    /// <summary>
    /// On Unix the commands true and false ignore their arguments and exit with success and
    /// failure.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("no-such-opener", false)]
    public void A_link_counts_as_opened_only_when_the_opener_exists_and_takes_it(string opener, bool isOpened) =>
        Assert.Equal(isOpened, SystemOpener.OpenWith(opener, "https://seabrook.example/pp.html"));

    [Fact]
    public void A_long_stall_is_not_raced_through()
    {
        var pacer = new FramePacer();

        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.TakeDueFrames(TimeSpan.FromHours(1)));
        // The same time again yields nothing, so the frames above the limit were dropped and not
        // queued.
        Assert.Equal(0, pacer.TakeDueFrames(TimeSpan.FromHours(1)));
    }
}
