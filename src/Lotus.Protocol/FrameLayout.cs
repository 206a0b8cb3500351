/*
 * Gives the size of each frame by its id, as one switch from id to a constant total length. Each
 * size already includes the header, so the body is SizeOf(id) less HeaderSize: R_LINK_OK has 218 -
 * 8 = 210 for its fields, and R_CHECK_SOCKET, at 8, has no body. An id without an arm falls
 * through to 0, so a new frame needs an arm here before its size can be known. Sizes are not
 * rounded to a multiple of 4 or 8, as 117, 235 and 249 show, so a change to a body must be counted
 * field by field.
 */
using static Lotus.Protocol.VLPacketID;

namespace Lotus.Protocol;

/// <summary>A frame is its total length, its id and a body of fixed fields.</summary>
public static class FrameLayout
{
    /// <summary>
    /// Covers the total length and the id that open each frame, and is the smallest size that a
    /// known id has. Since SizeOf gives 0 for an unknown id, a caller must test for that before it
    /// subtracts this: 0 - 8 would give a body of -8. For R_NEWS_INFO the subtraction gives only
    /// the least body, 12 - 8 = 4, and the real length has to come from the frame itself. Changing
    /// this value alone would leave the totals in SizeOf as they are, so both must change together.
    /// </summary>
    public const int HeaderSize = 8;

    /// <summary>
    /// The least total length of a frame, header included; 0 for an id that the protocol does not have. Only
    /// <see cref="R_NEWS_INFO"/> varies: each sort of news adds its own fields.
    /// </summary>
    public static int SizeOf(VLPacketID id) =>
        id switch
        {
            // Connection
            R_CHECK_SOCKET => 8,
            R_NEW_USER_STATE => 8,

            // Log-in, characters and zone entry
            R_LOAD_OK => 324_885,
            R_CREATE_AVATAR_OK => 33_573,
            R_DELETE_AVATAR_OK => 16,
            R_ZONE_1_OK => 36,
            R_ZONE_2_OK => 53_635,
            R_CHANGE_AVATAR_NAME_OR_SHAPE_OK => 33_573,
            R_LINK_OK => 218,
            R_SET_AVATAR_STATE_OK => 16,

            // World state and news
            R_WORLD_INFO => 13_155,
            R_NEWS_INFO => 12,

            // Objects in view and their actions
            R_INSERT_AVATAR_OBJECT => 1410,
            R_INSERT_NPC_OBJECT => 76,
            R_INSERT_MONSTER_OBJECT => 92,
            R_INSERT_ITEM_OBJECT => 165,
            R_DELETE_AVATAR_OBJECT => 16,
            R_DELETE_NPC_OBJECT => 16,
            R_DELETE_MONSTER_OBJECT => 16,
            R_DELETE_ITEM_OBJECT => 16,
            R_INVALID_T_G_ACTION_INFO_1 => 8,
            R_G_ACTION_INFO_OK => 72,
            R_OBJECT_INVINCIBILITY_INFO => 28,
            R_OBJECT_LIFE_INFO => 28,
            R_OBJECT_MANA_INFO => 28,
            R_OBJECT_SKILL_BUFF_INFO => 32,
            R_HIT_INFO => 44,
            R_EXPERIENCE_INFO => 24,
            R_OBJECT_PET_EXPERIENCE_INFO => 24,
            R_ZONE_TELEPORT_OK => 12,

            // Inventory, equipment, hot keys and options
            R_ITEM_HOTKEY_INFO => 28,
            R_USE_ITEM_HOTKEY_OK => 16,
            R_INVENTORY_INFO => 88,
            R_POTION_STAT_INFO => 16,
            R_USE_INVENTORY_ITEM_OK => 24,
            R_AUTO_RECOVERY_RATIO_OK => 20,
            R_SET_ITEM_HOTKEY_OK => 32,
            R_SKILL_HOTKEY_INFO => 16,
            R_SET_SKILL_HOTKEY_OK => 20,
            R_SET_COMMUNITY_OPTION_INFO_OK => 20,
            R_OBJECT_GUILD_FLAG_STATE => 20,
            R_SET_AUTO_HUNT_INFO_OK => 20,
            R_EQUIP_INFO => 88,
            R_OBJECT_EQUIP_INFO => 96,
            R_INVENTORY_TO_EQUIP_OK => 20,
            R_EQUIP_TO_INVENTORY_OK => 20,
            R_CHANGE_COSTUME_USE_STATE_OK => 16,
            R_OBJECT_COSTUME_STATE => 24,

            // Trade, warehouse, private shops and mail
            R_TRADE_INFO => 88,
            R_INVENTORY_TO_TRADE_OK => 24,
            R_TRADE_TO_INVENTORY_OK => 24,
            R_STORE_INFO => 88,
            R_INVENTORY_TO_STORE_OK => 24,
            R_STORE_TO_INVENTORY_OK => 24,
            R_SHOP_INVEN_INFO => 96,
            R_INVENTORY_TO_SHOP_INVEN_OK => 32,
            R_SHOP_INVEN_TO_INVENTORY_OK => 24,
            R_OBJECT_SHOP_STATE_INFO => 85,
            R_SHOP_INVEN_STATE_OK => 12,
            R_OBJECT_SHOP_INVEN_INFO => 2020,
            R_GET_SHOP_INVEN_INFO_OK => 12,
            R_BUY_SHOP_INVEN_ITEM_OK => 12,
            R_GET_MAILBOX_INFO_OK => 7799,
            R_MAILBOX_TO_INVENTORY_OK => 20,
            R_NEW_MAIL_SIGNAL => 8,

            // Stores and gold purchases
            R_SHOP_INFO_OK => 12,
            R_INVENTORY_TO_SHOP_OK => 20,
            R_SHOP_TO_INVENTORY_OK => 28,
            R_BUY_GOLD_MONEY_OK => 117,
            R_SHOP_SILVER_INFO => 3608,
            R_SHOP_GOLD_INFO => 7208,
            R_SHOP_POINT_INFO => 6008,
            R_SHOP_EVENT_INFO => 8408,

            // Forge and compose
            R_ITEM_IMPROVE_OK => 28,
            R_ITEM_MELT_OK => 24,
            R_ITEM_UPGRADE_OK => 24,
            R_ITEM_DOWNGRADE_OK => 24,
            R_PET_COMPOSE_OK => 12,
            R_WEAPON_COMPOSE_OK => 12,
            R_BOOK_COMPOSE_OK => 12,
            R_ITEM_HOLE_OK => 16,
            R_ITEM_HOLE_PLUS_OK => 20,
            R_ITEM_HOLE_MINUS_OK => 16,
            R_GEM_COMPOSE_OK => 12,
            R_REGISTER_WEAFON_COLLECTION_OK => 12,
            R_WEAPON_COLLECTION => 48,
            R_EVENT_COMPOSE_OK => 12,
            R_ITEM_WAKEUP_OK => 24,
            R_ITEM_SIN_UPGRADE_OK => 24,

            // Progression and rankings
            R_RANK_INFO_OK => 137_842,
            R_STAT_POINT => 28,
            R_SKILL_POINT => 12,
            R_OBJECT_LEVEL_INFO => 24,
            R_OBJECT_KILL_PLAYER_POINT_INFO => 32,
            R_REVIVE_TIME => 12,
            R_SKILL_INFO => 24,
            R_USE_SKILL_POINT_OK => 16,
            R_USE_STAT_POTION_RESULT => 16,
            R_QIGONG_INFO => 20,
            R_TRY_QIGONG_OK => 20,
            R_PVP_DAMAGE_RATIO_INFO => 12,
            R_USE_STAT_POINT_OK => 16,
            R_Z_451_KILL_PLAYER_POINT_INFO => 20,
            R_FIVEELE_STEP_INFO => 20,
            R_FIVEELE_POINT_INFO => 12,
            R_FIVEELE_POINT_USE_INFO => 16,
            R_TRY_FIVEELE_OK => 12,
            R_USE_FIVEELE_POINT_OK => 12,
            R_INIT_FIVEELE_POINT_OK => 12,

            // Timed benefits, events and rewards
            R_EXP_DOUBLE_TIME_INFO => 16,
            R_PET_DOUBLE_TIME_INFO => 12,
            R_ZONE_101_TYPE_TIME_INFO => 12,
            R_ZONE_126_TYPE_TIME_INFO => 12,
            R_PREMIUM_MONSTER_DROP_TIME_INFO => 12,
            R_JACKPOT_NUM_INFO => 16,
            R_AUCTION_OK => 12,
            R_ATTENDANCE_OK => 24,
            R_EVENT_REWARD_TO_INVENTORY => 12,
            R_AD_TIME_INFO => 16,
            R_AD_START_OK => 12,
            R_AD_END_OK => 12,
            R_BATTLEPASS_INFO_1 => 24,
            R_BOSS_DAMAGE_INFO => 16,
            R_GOLD_EVENT_INFO => 24,
            R_ZONE_171_TYPE_TIME_INFO => 12,
            R_USE_COUPON_OK => 12,

            // Chat, quests and community
            R_CHAT_INFO => 235,
            R_QUEST_INFO => 36,
            R_OBJECT_COMMUNITY_INFO => 65,
            R_FRIEND_INFO => 82,
            R_COMMUNITY_OK => 24,

            // Party
            R_OBJECT_PARTY_INFO => 154,
            R_PARTY_MEMBER_INFO => 86,
            R_PARTY_CREATE_OK => 12,
            R_PARTY_OPTION_OK => 12,
            R_GATHER_TIME_INFO => 12,
            R_PARTY_GATHER_OK => 12,
            R_PARTY_SEARCH_OK => 12,
            R_PARTY_ENTER_OK => 12,
            R_PARTY_LEAVE_OK => 12,
            R_PARTY_BANISH_OK => 12,

            // Guild
            R_GUILD_MEMBER_LOGIN_TIME_INFO => 16,
            R_GUILD_MEMBER_LEVEL_INFO => 16,
            R_GUILD_SCORE_INFO => 20,
            R_OBJECT_GUILD_INFO => 3615,
            R_GUILD_CREATE_OK => 12,
            R_GUILD_SEARCH_OK => 16,
            R_GUILD_PERMIT_OK => 12,
            R_GUILD_PERMIT_CANCEL_OK => 12,
            R_GUILD_PERMIT_ANSWER_OK => 12,
            R_GUILD_LEAVE_OK => 12,
            R_GUILD_BANISH_OK => 12,
            R_GUILD_EXPAND_OK => 12,
            R_GUILD_MEMBER_OK => 12,
            R_GUILD_MEMBER_INFO => 86,
            R_GUILD_NOTICE_OK => 12,
            R_GUILD_NOTICE_INFO => 249,
            R_GUILD_MEMBER_ROLE_OK => 12,
            R_GUILD_MEMBER_CALLNAME_OK => 12,
            R_GUILD_DELEGATION_OK => 12,
            R_GUILD_MARK_CHANGE_OK => 12,
            R_GUILD_MEMBER_LOGOUT_TIME_INFO => 16,
            R_GUILD_MONEY_INFO => 16,
            R_GUILD_WITHDRAW_MONEY_OK => 12,
            R_GUILD_RAID_NUM_INFO => 20,

            // Tribe
            R_TRIBE_INFO => 1833,
            R_REGISTER_TRIBE_VOTE_OK => 12,
            R_CANCEL_REGISTER_TRIBE_VOTE_OK => 12,
            R_DO_TRIBE_VOTE_OK => 16,
            R_SET_TRIBE_SUB_MASTER_OK => 12,
            R_OFF_TRIBE_SUB_MASTER_OK => 12,
            R_TRIBE_SAFE_INFO_OK => 132,
            R_WITHDRAW_TRIBE_SAFE_INFO_OK => 12,
            R_TRIBE_POINT_INFO => 20,

            // World auction
            R_MARKET_REGISTER_OK => 12,
            R_MARKET_SEARCH_START => 8,
            R_MARKET_SEARCH_ITEM => 113,
            R_MARKET_SEARCH_END => 8,
            R_MARKET_CANCEL_OK => 16,
            R_MARKET_BUY_OK => 16,
            _ => 0,
        };
}
