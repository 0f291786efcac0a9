/*
 * Names the cross-promotion placements; LobbyIcon is 0 and therefore the default, which a new
 * first entry would change.
 */
namespace Seabrook.Game.Ads;

public enum CrossPromotionType { LobbyIcon, LifeZero, FailLobby }
