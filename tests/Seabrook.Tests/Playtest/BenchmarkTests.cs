/*
 * Runs the benchmark with a painter that does nothing, and takes a recorded match as proof that it
 * really played.
 */
namespace Seabrook.Tests;

public class BenchmarkTests
{
    [Fact]
    public void The_benchmark_keeps_its_board_busy_to_the_end()
    {
        using var session = new GameSession();
        new Benchmark(session, paint: _ => { }).Run();

        Assert.Empty(session.Faults);
        Assert.Contains(IngameDataStorage.Instance.BigQueriesDatas, record => record.action == (int)BIGQUERY_ACTION.MATCH);
    }
}
