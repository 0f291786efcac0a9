/*
 * Maps the constants that code uses for music and effects to the names of the sounds themselves.
 * The value is what selects a sound, so a constant can be renamed freely within the code, while a
 * changed value asks for another sound. As constants, the values are compiled into the code that
 * uses them, and other assemblies must be rebuilt to see a change. The class is partial, so a new
 * name must also be unused in its other parts.
 */
namespace Seabrook.Game.Framework;

// The names that music and sound effects are played by.
public static partial class DefineValues
{
    /// <summary>
    /// The values follow no single pattern: this one and BGM_Ingame repeat the constant's name,
    /// while the jingles have a prefix and words of their own. A value can't be worked out from its
    /// constant.
    /// </summary>
    public const string BGM_Title = "BGM_Title";
    public const string BGM_Valentine = "am_valentine_bgm";
    public const string BGM_Ingame = "BGM_Ingame";
    public const string BGM_PopUp_Level_Start = "kp_in_start_popup_jingle";
    public const string BGM_PopUp_Level_Fail = "kp_in_popup_fail_jingle";
    public const string BGM_PopUp_Level_Clear = "kp_in_popup_clear_jingle";
    public const string BGM_OutOfMove = "kp_in_out_of_move_jingle";

    /// <summary>
    /// This value and the next begin differently, "palmcrestl" and "palmcrest", so they can't be
    /// built from one shared prefix.
    /// </summary>
    public const string SFX_LOBBY_OUTSIDE = "palmcrestl_ambience";
    public const string SFX_LoginScene = "palmcrest_loading";
    public const string SFX_PopupOpen = "kp_sfx_ui_common_popup_open";
    public const string SFX_PopupClose = "kp_sfx_ui_common_popup_close";
    public const string SFX_Click = "kp_sfx_ui_common_click";
    public const string SFX_Slot_Drop = "kp_sfx_ui_deco_slot_drop_install";
    public const string SFX_Slot_NotEnoughCoin = "kp_sfx_ui_deco_not_enough_coin";
    public const string SFX_Slot_Click = "kp_sfx_ui_deco_choose_click";
    public const string SFX_Cutscene_In = "kp_sfx_ui_common_tutorial_in";
    public const string SFX_Cutscene_Out = "kp_sfx_ui_common_tutorial_out";

    /// <summary>
    /// The values from here to SFX_MATCH name sounds of swaps, drops, special blocks and their
    /// combinations. A combination has its own sound instead of playing two single ones:
    /// SFX_ROCKET_TNT is separate from SFX_ROCKET and SFX_TNT.
    /// </summary>
    public const string SFX_SWAP = "kp_sfx_in_block_switch";
    public const string SFX_SWAP_MISS = "kp_sfx_in_block_mismatch";
    public const string SFX_BLOCK_DROP = "kp_sfx_in_block_drop";
    public const string SFX_SPECIAL_BLOCK_CREATION = "kp_sfx_in_block_common_creation";
    public const string SFX_SPECIAL_BLOCK_RECREATION = "kp_sfx_in_blcok_common_recreation";
    public const string SFX_BOOMERANG = "kp_sfx_in_boomerang_shoot";
    public const string SFX_BOOMERANG_ROCKET = "kp_sfx_in_boomerang_rocket_shoot";
    public const string SFX_BOOMERANGX2 = "kp_sfx_in_boomerang_doble_shoot";
    public const string SFX_ROCKET = "kp_sfx_in_rocket_shoot";
    public const string SFX_ROCKETX2 = "kp_sfx_in_rocket_double_shoot";
    public const string SFX_ROCKET_TNT = "kp_sfx_in_rocket_tnt_shoot";
    public const string SFX_TNT = "kp_sfx_in_tnt_shoot";
    /// <summary>
    /// A separate sound from SFX_TNT, told apart by the "_2" at the end of its value.
    /// </summary>
    public const string SFX_TNT_SECOND = "kp_sfx_in_tnt_shoot_2";
    public const string SFX_TNTX2 = "kp_sfx_in_tnt_double_shoot";
    public const string SFX_TNT_BOOMERANG = "kp_sfx_in_tnt_boomerang_shoot";
    public const string SFX_WILD_LOOP = "kp_sfx_in_wild_loop";
    public const string SFX_WILD = "kp_sfx_in_wild_shoot";
    public const string SFX_WILDX2 = "kp_sfx_in_wild_double_shoot";
    public const string SFX_MATCH = "kp_sfx_in_block_match";

    /// <summary>
    /// The value speaks of a duck where the constant says flamingo, so a search for the sound must
    /// use the value's wording.
    /// </summary>
    public const string SFX_COLLECT_FLAMINGO = "kp_sfx_ob_bring_duck";
    public const string SFX_COLLECT_FLAMINGO2 = "kp_sfx_ob_bring_duck_2";
    public const string SFX_WOOD = "kp_sfx_ob_wood_block";
    /// <summary>
    /// The value has no number. SFX_ROPE_4 and SFX_ROPE_3_1 below name two further rope sounds.
    /// </summary>
    public const string SFX_ROPE = "kp_sfx_ob_rope";
    public const string SFX_SPASH_TILE = "kp_sfx_ob_floor_tile";
    public const string SFX_BUBBLE = "kp_sfx_ob_bubble";
    public const string SFX_POPCORN = "kp_sfx_ob_popcorn";
    public const string SFX_POPCORN_ENDING = "kp_sfx_ob_popcorn_ending";

    public const string SFX_UI_GET_GOAL = "kp_sfx_ui_in_get_goal";
    public const string SFX_UI_GET_GOAL_COMPLETE = "kp_sfx_ui_in_goal_complete";
    public const string SFX_UI_ADD_MOVE_EFFECT = "kp_sfx_ui_in_moves_add";
    public const string SFX_SHUFFLE = "kp_sfx_in_shuffle";
    /// <summary>
    /// The four constants ending in ATTACHED have values ending in "recreation", and are distinct
    /// from the shoot sounds of the same pieces.
    /// </summary>
    public const string SFX_BOOMERANG_ATTACHED = "kp_sfx_in_boomerang_recreation";
    public const string SFX_ROCKET_ATTACHED = "kp_sfx_in_rocket_recreation";
    public const string SFX_TNT_ATTACHED = "kp_sfx_in_tnt_recreation";
    public const string SFX_WILD_ATTACHED = "kp_sfx_in_wild_recreation";
    public const string SFX_WILD_SPECIAL_MERGE = "kp_sfx_in_wild_block_merge";
    /// <summary>
    /// Has the same value as SFX_WILDX2, so both play one sound. Giving either a new value parts
    /// them.
    /// </summary>
    public const string SFX_WILD_WILD_MERGE = "kp_sfx_in_wild_double_shoot";

    public const string SFX_ITEM_TNT = "kp_sfx_in_item_tnt";
    public const string SFX_ITEM_VACCUM = "kp_sfx_in_item_vacuum";
    public const string SFX_ITEM_DRILL = "kp_sfx_in_item_drill";
    public const string SFX_ITEM_HAMMER = "kp_sfx_in_item_hammer";

    /// <summary>
    /// The value is a general collecting sound and names no sofa.
    /// </summary>
    public const string SFX_COLLECT_SOFA = "kp_sfx_object_collect";
    public const string SFX_TOASTER = "kp_sfx_ob_toaster";
    /// <summary>
    /// The numbers in the constant are not those of the value: SFX_ROPE_4 stands for "rope_1" and
    /// SFX_ROPE_3_1 for "rope_2".
    /// </summary>
    public const string SFX_ROPE_4 = "kp_sfx_ob_rope_1";
    public const string SFX_ROPE_3_1 = "kp_sfx_ob_rope_2";
    /// <summary>
    /// The higher number has the crack sound, and SFX_ACRYLIC_1 the sound of removal.
    /// </summary>
    public const string SFX_ACRYLIC_2 = "kp_sfx_ob_acryl_crack";
    public const string SFX_ACRYLIC_1 = "kp_sfx_ob_acryl_remove";
    public const string SFX_PUDDING_6_2 = "kp_sfx_ob_pudding";
    public const string SFX_PUDDING_CHERRY = "kp_sfx_ob_pudding_2";
    public const string SFX_ICE = "kp_sfx_ob_ice_tile";
    public const string SFX_BRICK_5_2 = "kp_sfx_ob_brick_wall";
    public const string SFX_BRICK_1 = "kp_sfx_ob_brick_wall_2";
    public const string SFX_CUSHION = "kp_sfx_ob_cushion";

    /// <summary>
    /// Counting the moves, getting coins from them and the finale itself are three separate sounds.
    /// </summary>
    public const string SFX_FINALE_MOVE_COUNT = "kp_sfx_ui_in_moves_count";
    public const string SFX_FINALE_GET_COIN = "kp_sfx_ui_in_moves_get_coin";
    public const string SFX_FINALE = "kp_sfx_ui_in_finale";
    public const string SFX_COIN_COLLECT = "kp_sfx_ui_coin_collect";

    public const string SFX_PIGGY_FULL = "kp_sfx_piggy_full";
    public const string SFX_LOBBY_PIGGY_ICON_GET = "kp_sfx_piggy_icon_jewel_get";
    public const string SFX_PIGGY_JEWEL_IN = "kp_sfx_piggy_jewel_in";
    public const string SFX_PIGGY_JEWEL_REJECT = "kp_sfx_piggy_jewel_reject";
    public const string SFX_party_time_get = "kp_sfx_party_time_get_item";
    public const string sfx_party_time_loss = "kp_sfx_party_time_get_lose";
    /// <summary>
    /// Unlike the two values before it, this one has no "party_time" in it and names an item sound.
    /// </summary>
    public const string sfx_party_time_box_open = "kp_sfx_in_item_get";

    /// <summary>
    /// Here the number in the constant does match the value's: SFX_REWARD_STAR_1 to
    /// SFX_REWARD_STAR_4 stand for fireworks 1 to 4.
    /// </summary>
    public const string SFX_REWARD_STAR_1 = "sfx_reward_firework_1";
    public const string SFX_REWARD_STAR_2 = "sfx_reward_firework_2";
    public const string SFX_REWARD_STAR_3 = "sfx_reward_firework_3";
    public const string SFX_REWARD_STAR_4 = "sfx_reward_firework_4";
    public const string SFX_MEDAL_ABSORB = "sfx_reward_medal_absorb";
    public const string SFX_REWARD_BOX_APEAR = "sfx_reward_box_appear";
    public const string SFX_REWARD_BOX_IDLE = "sfx_reward_box_idle";
    public const string SFX_REWARD_BOX_OPEN = "sfx_reward_box_open";
}
