namespace Seabrook.Game.Ads;

public enum CrossPromotionType { FailLobby = 2 }
