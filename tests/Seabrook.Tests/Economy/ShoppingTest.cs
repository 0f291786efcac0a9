/*
 * Gives shop tests a session, readers for what is on screen and a lasting check of ownership. The
 * test framework creates an instance per test case, so no two cases share a GameSession.
 */
using System.Globalization;
using Seabrook.Playtest;

namespace Seabrook.Tests;

/// <summary>A session for tests that shop, which must end without an exception.</summary>
public abstract class ShoppingTest : IDisposable
{
    protected GameSession Session { get; } = new();

    /// <summary>
    /// Problems are collected before the session goes and asserted last, so a failure still leaves
    /// everything disposed.
    /// </summary>
    public void Dispose()
    {
        var exceptions = Session.World.Log.Problems.Where(line => line.Type == LogType.Exception).ToList();
        Session.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(exceptions);
    }

    protected static string[] TextsOn(Node node) => [.. node.AllBelow<Label>().Where(label => label.IsRunning).Select(label => label.Text)];

    /// <summary>Reads the reward tiles on show as a player does: by picture and amount.</summary>
    protected static Reward[] TilesOn(Node node) =>
    [
        .. node.AllBelow<RewardTile>().Where(tile => tile.IsRunning).Select(tile =>
        {
            var pictures = tile.Node.AllBelow<Image>().Select(image => image.SpriteName).ToList();
            var amount = Assert.Single(TextsOn(tile.Node));
            // A tile reading 30m becomes 1800, 2h becomes 7200 and x3 stays 3.
            var unit = amount[^1] switch { 'h' => 3600, 'm' => 60, _ => 1 };
            return new Reward(
                Enum.GetValues<EnumRewardItem>().First(id => pictures.Contains(RewardLook.Icon(id))),
                unit * int.Parse(amount.Trim('x', 'h', 'm'), CultureInfo.InvariantCulture));
        }),
    ];

    protected static Reward Jewels(int count) => new(EnumRewardItem.Jewel, count);

    /// <summary>
    /// The login reloads the account from the server, exposing grants that exist on the client
    /// alone. The connection must be back by then.
    /// </summary>
    protected void AssertOwnsForGood(Belongings expected)
    {
        Assert.False(UILoadingBlocker.Instance.IsShown);
        Assert.Equal(expected, Belongings.Now);
        Session.LogIn();
        Assert.Equal(expected, Belongings.Now);
    }
}
