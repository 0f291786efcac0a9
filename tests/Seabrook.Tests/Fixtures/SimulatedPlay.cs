namespace Seabrook.Tests;

internal static class SimulatedPlay
{
    extension(SimulatedPlayer player)
    {
        /// <summary>Plays on until the game has come where it should, failing the test if the player gets stuck on the way.</summary>
        public void PlayUntil(Func<bool> hasArrived)
        {
            while (!hasArrived())
            {
                player.Act();
                Assert.False(player.Progress.IsStuck, player.Progress.Situation);
            }
        }
    }
}
