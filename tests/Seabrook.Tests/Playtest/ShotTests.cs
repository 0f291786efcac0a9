/*
 * Opens each entry of ShotCatalog.All in a fresh GameSession and fails with the session's faults,
 * so new entries are covered automatically.
 */
namespace Seabrook.Tests;

public class ShotTests
{
    public static TheoryData<string> Shots => [.. ShotCatalog.All.Keys];

    [Theory]
    [MemberData(nameof(Shots))]
    public void A_screen_opens_without_an_exception_or_a_missing_asset(string shot)
    {
        using var session = new GameSession();
        ShotCatalog.All[shot](session);
        Assert.True(!session.Faults.Any(), string.Join('\n', session.Faults));
    }
}
