namespace Seabrook.Game.Board;

/// <summary>The board's constants and the codes that name its pieces.</summary>
public static class GameDefine
{
    public const int MAX_COL = 9;
    public const int MAX_ROW = 9;
    public const int CURRENT_MAX_COL = MAX_COL - 1;
    public const int CURRENT_MIN_COL = 0;
    public const int CURRENT_MAX_ROW = MAX_ROW - 1;
    public const int CURRENT_MIN_ROW = 0;

    public const float DROP_SPEED = 0.1f;
    public const float TILE_COL_INTERVAL = 1f;
    public const float TILE_ROW_INTERVAL = 1f;
    public const float BLOCK_DROP_DISTANCE = 0.95f;
    public const string BLOCK_TAG = "Block";

    // Special blocks
    public const string ROCKET = "R";
    public const string TNT = "T";
    public const string UFO = "UFO";
    public const string BOOMERANG = "B";

    // Mixes of two special blocks
    public const string RocketX2 = "13";
    public const string TNT_Rocket = "14";
    public const string TNTX2 = "15";
    public const string UFO_Rocket = "16";
    public const string UFO_TNT = "17";
    public const string UFOX2 = "18";
    public const string UFO_Boomerang = "19";
    public const string UFO_General = "20";
    public const string BOOMERANG_X2 = "boox2";
    public const string RocketBoomerang = "r_boo";
    public const string TNTBoomerang = "t_boo";

    // Cells of a level record whose colour is drawn when the board is built
    public const string BLOCK_RANDOM = "br";
    public const string BLOCK_ROCKET_0_RANDOM = "R0_r";
    public const string BLOCK_ROCKET_1_RANDOM = "R1_r";
    public const string BLOCK_ROCKET_ALL_RANDOM = "Rr_r";
    public const string BLOCK_TNT_RANDOM = "T_r";
    public const string BLOCK_BOOMERANG_RANDOM = "B_r";

    // Cells of a level record that name no piece
    public const string EmptyCell = "";
    public const string LockedCell = "bla";
    public const string NoCell = "0";

    // Obstacles, covers and collectibles
    public const string BLOCK_WOOD_DEFAULT_CODE = "ot";
    public const string BLOCK_TOASTER_DEFAULT_CODE = "oto";
    public const string BLOCK_CUSHION = "ocu";
    public const string BLOCK_BRICK_RED_DEFAULT_CODE = "obr";
    public const string BLOCK_BRICK_GRAY_DEFAULT_CODE = "obg";
    public const string BLOCK_ACRYLIC_DEFAULT_CODE = "oac";
    public const string BLOCK_PUDDING_DEFAULT_CODE = "opu";
    public const string BLOCK_ROPE_DEFAULT_CODE = "oro";
    public const string BLOCK_FLAMINGO = "brf";
    public const string BLOCK_POPCORN = "opo";
    public const string BubbleCode = "obu";
    public const string CherryCode = "och";

    public const string BLOCK_POOL_NAME = "Block";
    public const string EFFECT_POOL_NAME = "Effect";
    public const string TilePoolName = "TilePool";

    // Floor tiles and tile covers
    public const string TILE_SPLASH_CODE = "tsp";
    public const string TILE_HIDE_COVER_CODE = "th";
    public const string TILE_HIDE_SOFA_CODE1 = "tsf1";
    public const string TILE_HIDE_SOFA_CODE2 = "tsf2";
    public const string TILE_COVER_ICE = TILE_HIDE_COVER_CODE;
    public const string WaterCode = "twa";
    public const string PipeCode = "tpi";

    // Timings, in seconds of game time
    public const float ROCKET_INTERVAL = 0.05f;
    public const float ROCKET_LOCK_TIME = 0.3f;
    public const float TNT_ROCKET_LOCK_TIME = 1f;
    public const float TNT_LOCK_TIME = 0.7f;
    public const float SWAP_DURATION = 0.2f;
    public const float WILD_LINE_EFFECT_DURATION = 0.2f;

    // A piece's flight to its goal icon
    public const string BLOCK_COLLECT_MOVE_LAYER = "Effect4";
    public const float COLLECTING_MAX_SCALE = 1.5f;

    // Game modes
    public const int COLLECT_MODE = 0;
    public const int BRING_DOWN_MODE = 1;
    public const int TILE_MODE = 2;
    public const int SPLASH_MODE = 3;

    public const int BuyMoveMaxPhase = 4;

    /// <summary>The UFO that a cluster of each colour would make: "u3" for "b3".</summary>
    public static readonly IReadOnlyList<string> UFO_CODES = ["u1", "u2", "u3", "u4", "u5", "u6", "u7"];

    /// <summary>The seven coloured blocks.</summary>
    public static readonly IReadOnlyList<string> GeneralBlockCodes = ["b1", "b2", "b3", "b4", "b5", "b6", "b7"];

    /// <summary>The name of a game mode as logs and analytics spell it; empty for an unknown mode.</summary>
    public static string GetGameModeString(int mode) => mode switch
    {
        COLLECT_MODE => "COLLECT_MODE",
        BRING_DOWN_MODE => "BRING_DOWN_MODE",
        TILE_MODE => "COLLECTTILE_MODE_MODE",
        SPLASH_MODE => "SPLASH_MODE",
        _ => "",
    };
}
