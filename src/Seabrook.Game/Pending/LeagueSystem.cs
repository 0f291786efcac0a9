/*
 * EnterLobby returns without evaluating isLobbyReady, so a side effect in that delegate does not
 * occur.
 */
namespace Seabrook.Game.Economy;

public sealed class LeagueSystem : Singleton<LeagueSystem>
{
    public void EnterLobby(Func<bool> isLobbyReady) { }
}
