/*
 * Holds the numbers that the game's code shares. All but the cap on catapult bullets are
 * compile-time constants, which the compiler copies into each assembly that uses them, so a
 * changed value reaches those assemblies only when they are rebuilt. Names with DIST_SQ hold
 * squares, to be compared with a squared length, which spares the root; a plain distance set
 * against them gives a wrong answer.
 */
namespace Lotus.Client.World;

/// <summary>The game's shared limits and distances.</summary>
public static class VLGameDef
{
    public const float POST_DELTA_TIME = 0.0333f;
    public const int CHAR_SELECT_SCENE_ZONE_INDEX = 0;

    // The last level of each rank.
    public const int MAX_SEONG_LV = 112;
    /// <summary>
    /// Each rank starts one level after the last of the rank before, so the values must keep
    /// rising: this one runs from 113 to 145, the next from 146 to 157.
    /// </summary>
    public const int MAX_GAP_LV = 145;
    public const int MAX_KYUNG_LV = 157;
    public const int MAX_TAE_KYUNG_LV = 169;

    // Slot tables.
    public const int MAX_NUM_AVATAR_OBJECTS = 300;
    public const int MAX_NUM_NPC_OBJECTS = 100;
    public const int MAX_NUM_MONSTER_OBJECTS = 300;
    public const int MAX_NUM_ITEM_OBJECTS = 100;
    public const int MAX_NUM_ITEM_STORAGE_OBJECTS = 200;
    public const int MAX_NUM_EFFECT_OBJECTS = 100;
    public const int MAX_NUM_BULLET_OBJECTS = 100;

    // Squared distances.
    public const float DIST_SQ_100_X_100 = 10000;
    public const float DIST_SQ_1_X_1 = 1;
    public const float DIST_SQ_40_X_40 = 1600;
    public const float DIST_SQ_30_X_30 = 900;
    public const float DIST_SQ_20_X_20 = 400;
    public const float DIST_SQ_15_X_15 = 225;
    /// <summary>
    /// The square of 2.5, a little wider than the 2 whose square follows.
    /// </summary>
    public const float DIST_SQ_TH_APPROACH_NPC = 6.25f;
    public const float DIST_SQ_TH_COMMUNICATE_WITH_NPC = 4;
    public const float DIST_SQ_FROM_PARTY_SKILL_POS_TO_PLAYER_POS = 1;

    // Fighting and auto-hunt.
    public const float AH_DIST_SQ_FOR_FIND_TARGET = 225;
    /// <summary>
    /// The square of 25, wider than the 15 whose square bounds the search above.
    /// </summary>
    public const float AH_VALID_TARGET_DIST_SQ = 625;
    public const float ATK_DIST_RATE_IN_HIPM = 1.5f;
    public const float PLAYER_BATTLE_STATE_TIME_TH = 5;
    public const int LEARN_SKILL_WITH_BOOK_START_INDEX = 58;
    public const int JEWEL_BUFF_START_INDEX = 11;
    public const int JEWEL_BUFF_END_INDEX = 21;

    // Movement.
    public const float DEF_PC_RUN_SPEED = 5;
    public const float LONG_JUMP_Y_RATE = 1.5f;
    public const float LONG_JUMP_SPEED_H = 10;
    /// <summary>
    /// The square of 3.
    /// </summary>
    public const float LONG_JUMP_MIN_DIST_SQ = 9;

    // What is shown and heard at a distance. Of a pair, 1 switches on and 2 switches off.
    public const float MAX_DIST_SQ_FOR_EFFECT = 900;
    public const float MAX_DIST_SQ_FOR_OBJ_OUTLINE_1 = 225;
    /// <summary>
    /// The gap between 15 and 16 keeps an object at the border from flickering: at 15.5 the square
    /// is 240.25, between the two, so the outline stays as it was. The shadow's pair does the same
    /// between 30 and 31.
    /// </summary>
    public const float MAX_DIST_SQ_FOR_OBJ_OUTLINE_2 = 256;
    public const float MAX_DIST_SQ_FOR_OBJ_SHADOW_1 = 900;
    public const float MAX_DIST_SQ_FOR_OBJ_SHADOW_2 = 961;
    public const int MAX_NUM_3D_SOUNDS = 20;
    public const float MAX_DIST_FOR_3D_SOUND = 30;
    /// <summary>
    /// The square of MAX_DIST_FOR_3D_SOUND, written out by hand: change both together.
    /// </summary>
    public const float MAX_DIST_SQ_FOR_3D_SOUND = 900;

    // Characters.
    public const int MAX_NICKNAME_LENGTH = 12;
    public const int MAX_PC_SLOT_SIZE = 9;
    public const int MAX_PC_DISPLAY_SLOT_SIZE = 3;
    public const int EQUIP_SLOT_COUNT = 12;

    // Items and money.
    public const int MAX_SILVER_AMOUNT = 2_000_000_000;
    public const int TRIBE_STORAGE_WITHDRAW_SILVER = 100_000_000;
    public const int MAX_NUM_ITEM_DUPLICATION = 999_999;
    public const int LIMIT_MAX_STAT_POTIONITEM_VALUE = 100;
    public const int LIMIT_MAX_STAT_POTIONITEM_VALUE_SIN = 200;
    public const int EHANCE_MULTIPLE_VALUE = 1;

    // Community.
    public const int MAX_MESSAGE_SZIE = 80;
    public const int LIMIT_FRIENDS_LIST = 30;
    public const int MAX_PRIVATE_SHOP_NAME = 20;
    public const int MAX_NUM_REGIST_PRIVATE_SHOP = 25;
    public const int MAX_ATTENDANDCE_COUNT = 21;
    public const int MAX_ATTENDANDCE_COUNT_7 = 7;

    /// <summary>The content table may replace it.</summary>
    public static int MAX_NUM_CATAPULT_BULLETS { get; set; } = 500;
}
