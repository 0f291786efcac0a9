namespace Seabrook.Game.Level;

public enum INGAME_HARD_ITEM_UI_STATE
{
    LOCK,
    BUY,
    USE,
}
