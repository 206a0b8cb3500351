/*
 * Holds the string keys under which settings, window states and login details are stored. Most are
 * built with nameof, so the stored key is the member's own name and renaming the member also
 * changes the key: values saved under the old name are then no longer found. A few keys are
 * spelled out as literals because their text differs from the member's name. The chat ban keys are
 * only the first part of a key, which the character's name completes.
 */
namespace Lotus.Client.Core;

/// <summary>The keys of the preferences store.</summary>
public static class VLPPK
{
    /// <summary>
    /// nameof is resolved at compile time, so the key is the text "CONFIRM_USE_AGREE", without the
    /// class name in front.
    /// </summary>
    public const string CONFIRM_USE_AGREE = nameof(CONFIRM_USE_AGREE);
    public const string SERVER_SELECT = nameof(SERVER_SELECT);
    public const string SELECT_WORLD = nameof(SELECT_WORLD);
    public const string AUTO_HUNT_MODE = nameof(AUTO_HUNT_MODE);
    public const string GM_SPEED = nameof(GM_SPEED);
    public const string INGAME_CAM_ROT_X = nameof(INGAME_CAM_ROT_X);
    public const string INGAME_CAM_ROT_Y = nameof(INGAME_CAM_ROT_Y);
    public const string INGAME_CAM_DIST = nameof(INGAME_CAM_DIST);
    public const string INGAME_CAM_LOCK = nameof(INGAME_CAM_LOCK);
    public const string HOT_KEY_PANEL_TYPE = nameof(HOT_KEY_PANEL_TYPE);
    public const string LEFT_MENU_OPEN_STATE = nameof(LEFT_MENU_OPEN_STATE);
    public const string IS_TUTORIAL_PLAYED = nameof(IS_TUTORIAL_PLAYED);
    public const string PRIVATE_SHOP_NAME = nameof(PRIVATE_SHOP_NAME);
    public const string QIQONG_MENU = nameof(QIQONG_MENU);
    public const string FIVEELE_MENU = nameof(FIVEELE_MENU);
    /// <summary>
    /// A key of its own beside FIVEELE_MENU, so writing one leaves the other's value unchanged.
    /// </summary>
    public const string FIVEELE_MENU_SUB = nameof(FIVEELE_MENU_SUB);

    public const string OPT_ENABLE_PUSH = nameof(OPT_ENABLE_PUSH);
    public const string OPT_ENABLE_NIGHT_PUSH = nameof(OPT_ENABLE_NIGHT_PUSH);
    /// <summary>
    /// The key is spelled WISPER, unlike CHAT_OPT_WHISPER below; the spelling is part of the stored
    /// key, so correcting it would lose the saved choice.
    /// </summary>
    public const string OPT_RECEIVE_WISPER_REQUEST = nameof(OPT_RECEIVE_WISPER_REQUEST);
    public const string OPT_RECEIVE_BIMU_REQUEST = nameof(OPT_RECEIVE_BIMU_REQUEST);
    public const string OPT_RECEIVE_TRADE_REQUEST = nameof(OPT_RECEIVE_TRADE_REQUEST);
    public const string OPT_RECEIVE_FRIEND_REQUEST = nameof(OPT_RECEIVE_FRIEND_REQUEST);
    public const string OPT_RECEIVE_REQUEST_TO_JOIN_PARTY = nameof(OPT_RECEIVE_REQUEST_TO_JOIN_PARTY);
    public const string OPT_RECEIVE_REQUEST_TO_JOIN_GUILD = nameof(OPT_RECEIVE_REQUEST_TO_JOIN_GUILD);
    public const string OPT_RECEIVE_INVITATION_REQUEST = nameof(OPT_RECEIVE_INVITATION_REQUEST);
    public const string OPT_SHOW_GUILD_FLAG = nameof(OPT_SHOW_GUILD_FLAG);
    public const string OPT_SHOW_CHAR_VIEW_COSTUME = nameof(OPT_SHOW_CHAR_VIEW_COSTUME);
    public const string OPT_AUTO_HUNT_TYPE = nameof(OPT_AUTO_HUNT_TYPE);
    public const string OPT_SINGLE_TARGET_ATTACK_SKILL_INDEX = nameof(OPT_SINGLE_TARGET_ATTACK_SKILL_INDEX);
    public const string OPT_MULTI_TARGET_ATTACK_SKILL_INDEX = nameof(OPT_MULTI_TARGET_ATTACK_SKILL_INDEX);
    public const string OPT_MULTI_TARGET_SKILL_ACTIVE_CONDITION = nameof(OPT_MULTI_TARGET_SKILL_ACTIVE_CONDITION);
    public const string OPT_ENABLE_MAP_TOUCH_MOVE = nameof(OPT_ENABLE_MAP_TOUCH_MOVE);
    public const string CHAT_OPT_NORMAL = nameof(CHAT_OPT_NORMAL);
    public const string CHAT_OPT_TRADE = nameof(CHAT_OPT_TRADE);
    public const string CHAT_OPT_PARTY = nameof(CHAT_OPT_PARTY);
    public const string CHAT_OPT_GUILD = nameof(CHAT_OPT_GUILD);
    public const string CHAT_OPT_WHISPER = nameof(CHAT_OPT_WHISPER);
    public const string CHAT_OPT_TRIBE = nameof(CHAT_OPT_TRIBE);
    public const string CHAT_OPT_ALLIANCE = nameof(CHAT_OPT_ALLIANCE);
    public const string CUR_CHAT_TYPE = nameof(CUR_CHAT_TYPE);
    public const string OPT_UNIFY_PC_ATTIRE = nameof(OPT_UNIFY_PC_ATTIRE);
    public const string OPT_ENABLE_SHADOW = nameof(OPT_ENABLE_SHADOW);
    public const string OPT_ENABLE_EFFECT = nameof(OPT_ENABLE_EFFECT);
    public const string OPT_ENABLE_ENV_EFFECT = nameof(OPT_ENABLE_ENV_EFFECT);
    public const string OPT_FRAME_RATE_INDEX = nameof(OPT_FRAME_RATE_INDEX);
    public const string OPT_ENABLE_EFFECT_SOUND = nameof(OPT_ENABLE_EFFECT_SOUND);
    public const string OPT_ENABLE_BGM_SOUND = nameof(OPT_ENABLE_BGM_SOUND);
    public const string OPT_LANGUAGE = nameof(OPT_LANGUAGE);

    // Each character has its own chat ban: the key is one of these, an underscore and the character's name.
    public const string CHAT_BAN_TIME = nameof(CHAT_BAN_TIME);
    /// <summary>
    /// For a character named Ann the three keys are CHAT_BAN_TIME_Ann, CHAT_BAN_COUNT_Ann and
    /// CHAT_BAN_DURATION_Ann.
    /// </summary>
    public const string CHAT_BAN_COUNT = nameof(CHAT_BAN_COUNT);
    public const string CHAT_BAN_DURATION = nameof(CHAT_BAN_DURATION);

    public const string FB_LOG_FIRST_EXECUTE = nameof(FB_LOG_FIRST_EXECUTE);
    public const string FB_LOG_FIRST_CREATE_AVATAR = nameof(FB_LOG_FIRST_CREATE_AVATAR);
    /// <summary>
    /// The stored key begins with FB_ although the constant begins with GB_, so nameof here would
    /// give another key and miss values already saved.
    /// </summary>
    public const string GB_LOG_FIRST_LV_20 = "FB_LOG_FIRST_LV_20";
    public const string GB_LOG_FIRST_LV_51 = "FB_LOG_FIRST_LV_51";

    /// <summary>
    /// The stored text carries a VL_ prefix that the member's name lacks, so it has to stay a
    /// literal.
    /// </summary>
    private const string _LOGIN_ID = "VL_LOGIN_ID";
    private const string _LOGIN_PWD = "VL_LOGIN_PWD";

    /// <summary>
    /// As a property it is read at run time, so it can't stand where the language asks for a
    /// constant, such as a case label or an attribute argument.
    /// </summary>
    public static string LOGIN_ID => _LOGIN_ID;

    /// <summary>Names an entry of the keyring: the password never goes into the preferences.</summary>
    public static string LOGIN_PWD => _LOGIN_PWD;
}
