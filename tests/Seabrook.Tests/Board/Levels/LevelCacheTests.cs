using System.Text.RegularExpressions;

namespace Seabrook.Tests;

public sealed class LevelCacheTests
{
    [Theory]
    [InlineData(8, 1000, 1, 20, 307, 8)] // carries on from the last cached level
    [InlineData(30, 1000, 1, 30, 330, 30)]
    [InlineData(8, 1000, 2, 8, 308, 8)] // a newer version empties the cache
    [InlineData(500, 500, 1, 200, 500, 200)] // on the last level, the levels behind are fetched for replays
    public void The_cache_asks_for_the_range_it_lacks(int current, int max, int serverVersion, int from, int to, int firstKept)
    {
        using var rig = new ClientRig();
        rig.Answer("/game/get_new_game_data", FieldJson.ToJson(
            new Net_LoadNewLevelsResult { result = true, game_level_version = serverVersion, data = [.. Levels(from, to)] }));
        var cache = new GameLevelDataContainer { currentLevelDataVersion = 1, levelDataList = [.. Levels(5, 20)] };

        cache.CheckAndUpdateLevelData(serverVersion, current, max);
        rig.Run();

        Assert.EndsWith($"\"from_level\":{from},\"to_level\":{to},\"game_level_version\":1}}", Assert.Single(rig.Requests).BodyText);
        Assert.Equal(Enumerable.Range(firstKept, to - firstKept + 1), cache.levelDataList.Select(level => level.gid));
        Assert.Equal(serverVersion, cache.currentLevelDataVersion);
    }

    [Theory]
    [InlineData(95, 100, 100, 100, 1, 100)] // the last level reached by play: every level behind it comes for the replays
    [InlineData(100, 100, 100, 100, 1, 100)]
    [InlineData(1, 100, 100, 100, 1, 100)] // already whole
    [InlineData(350, 500, 500, 500, 200, 500)]
    [InlineData(5, 20, 8, 1000, 8, 307)]
    [InlineData(40, 100, 50, 100, 50, 100)] // nothing left to fetch
    public void The_cache_holds_each_level_once_and_in_order(int cachedFrom, int cachedTo, int current, int max, int first, int last)
    {
        using var rig = new ClientRig();
        rig.Answer("/game/get_new_game_data", request =>
        {
            // As a server holding levels 1 to max answers for the range asked.
            var range = Regex.Match(request.BodyText, "\"from_level\":(\\d+),\"to_level\":(\\d+)");
            var (from, to) = (int.Parse(range.Groups[1].Value), int.Parse(range.Groups[2].Value));
            var levels = Levels(Math.Max(1, from), Math.Min(max, to)).ToArray();
            return WebResponse.Answer(FieldJson.ToJson(new Net_LoadNewLevelsResult { result = true, game_level_version = 1, data = levels }));
        });
        var cache = new GameLevelDataContainer { currentLevelDataVersion = 1, levelDataList = [.. Levels(cachedFrom, cachedTo)] };

        cache.CheckAndUpdateLevelData(1, current, max);
        rig.Run();

        Assert.Equal(Enumerable.Range(first, last - first + 1), cache.levelDataList.Select(level => level.gid));
        Assert.Equal(current == max, cache.HoldsEveryReplayLevel(max));
    }

    [Theory]
    [InlineData(8, 1000, 8)] // the download fails
    [InlineData(8, 20, 8)] // there is nothing to download
    [InlineData(20, 20, 5)] // the download of the levels behind the last fails: those cached are still there to replay
    public void A_check_that_brings_nothing_keeps_the_cache_and_still_completes(int current, int max, int firstKept)
    {
        using var rig = new ClientRig(offline: true);
        var cache = new GameLevelDataContainer { currentLevelDataVersion = 1, levelDataList = [.. Levels(5, 20)] };
        var completed = false;

        cache.CheckAndUpdateLevelDataFrom(1, current, max, () => completed = true);
        rig.Run();

        Assert.Equal((true, firstKept, 20, 1), (completed, cache.minLevelStored, cache.maxLevelStored, cache.currentLevelDataVersion));
    }

    private static IEnumerable<LevelData> Levels(int from, int to) =>
        Enumerable.Range(from, to - from + 1).Select(gid => new LevelData { gid = gid });
}
