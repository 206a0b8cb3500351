using static Lotus.Protocol.RequestId;
using static Lotus.Protocol.VLPacketID;

namespace Lotus.Protocol;

/// <summary>A request is its id and fixed fields. It carries no length, so a server cuts the stream by id.</summary>
/// <param name="Size">The length in bytes, id included.</param>
/// <param name="Reply">
/// The frame that ends the client's wait, or null where it waits for nothing. An action or a revival is refused with
/// <see cref="R_INVALID_T_G_ACTION_INFO_1"/> instead.
/// </param>
public readonly record struct RequestLayout(int Size, VLPacketID? Reply = null)
{
    /// <summary>Null for an id that the protocol does not have.</summary>
    public static RequestLayout? Of(RequestId id) =>
        id switch
        {
            // Log-in, characters and zone entry
            T_LOAD => new(315, R_LOAD_OK),
            T_CREATE_AVATAR => new(89, R_CREATE_AVATAR_OK),
            T_DELETE_AVATAR => new(8, R_DELETE_AVATAR_OK),
            T_ZONE_1 => new(12, R_ZONE_1_OK),
            T_ZONE_2 => new(105, R_ZONE_2_OK),
            T_CHANGE_AVATAR_NAME => new(85, R_CHANGE_AVATAR_NAME_OR_SHAPE_OK),
            T_LINK => new(210, R_LINK_OK),
            T_SET_AVATAR_STATE => new(8, R_SET_AVATAR_STATE_OK),

            // Actions and news
            T_G_ACTION_INFO_1 => new(56, R_G_ACTION_INFO_OK),
            T_G_ACTION_INFO_2 => new(24),
            T_COORD => new(16),
            T_HIT => new(40),
            T_NEWS => new(68),
            T_ZONE_TELEPORT => new(24, R_ZONE_TELEPORT_OK),
            T_REVIVE => new(8, R_G_ACTION_INFO_OK),

            // Inventory, equipment, hot keys and options
            T_USE_ITEM_HOTKEY => new(8, R_USE_ITEM_HOTKEY_OK),
            T_USE_INVENTORY_ITEM => new(20, R_USE_INVENTORY_ITEM_OK),
            T_AUTO_RECOVERY_RATIO => new(12, R_AUTO_RECOVERY_RATIO_OK),
            T_SET_ITEM_HOTKEY => new(20, R_SET_ITEM_HOTKEY_OK),
            T_SET_SKILL_HOTKEY => new(12, R_SET_SKILL_HOTKEY_OK),
            T_SET_COMMUNITY_OPTION_INFO => new(12, R_SET_COMMUNITY_OPTION_INFO_OK),
            T_SET_AUTO_HUNT_INFO => new(12, R_SET_AUTO_HUNT_INFO_OK),
            T_INVENTORY_TO_EQUIP => new(12, R_INVENTORY_TO_EQUIP_OK),
            T_EQUIP_TO_INVENTORY => new(12, R_EQUIP_TO_INVENTORY_OK),
            T_CHANGE_COSTUME_USE_STATE => new(8, R_CHANGE_COSTUME_USE_STATE_OK),

            // Trade, warehouse, private shops and mail
            T_INVENTORY_TO_TRADE => new(16, R_INVENTORY_TO_TRADE_OK),
            T_TRADE_TO_INVENTORY => new(16, R_TRADE_TO_INVENTORY_OK),
            T_INVENTORY_TO_STORE => new(16, R_INVENTORY_TO_STORE_OK),
            T_STORE_TO_INVENTORY => new(16, R_STORE_TO_INVENTORY_OK),
            T_INVENTORY_TO_SHOP_INVEN => new(24, R_INVENTORY_TO_SHOP_INVEN_OK),
            T_SHOP_INVEN_TO_INVENTORY => new(16, R_SHOP_INVEN_TO_INVENTORY_OK),
            T_SHOP_INVEN_STATE => new(69, R_SHOP_INVEN_STATE_OK),
            T_GET_SHOP_INVEN_INFO => new(65, R_GET_SHOP_INVEN_INFO_OK),
            T_BUY_SHOP_INVEN_ITEM => new(73, R_BUY_SHOP_INVEN_ITEM_OK),
            T_GET_MAILBOX_INFO => new(4, R_GET_MAILBOX_INFO_OK),
            T_MAILBOX_TO_INVENTORY => new(12, R_MAILBOX_TO_INVENTORY_OK),

            // Stores and gold purchases
            T_DEMAND_SHOP_INFO => new(8, R_SHOP_INFO_OK),
            T_INVENTORY_TO_SHOP => new(12, R_INVENTORY_TO_SHOP_OK),
            T_SHOP_TO_INVENTORY => new(20, R_SHOP_TO_INVENTORY_OK),
            T_BUY_GOLD_MONEY => new(1211, R_BUY_GOLD_MONEY_OK),
            T_BUY_GOLD_MONEY_FOR_APPSTORE => new(9326, R_BUY_GOLD_MONEY_OK),
            T_BUY_GOLD_MONEY_FOR_MYCARD => new(966, R_BUY_GOLD_MONEY_OK),

            // Forge and compose
            T_ITEM_IMPROVE => new(20, R_ITEM_IMPROVE_OK),
            T_ITEM_MELT => new(16, R_ITEM_MELT_OK),
            T_ITEM_UPGRADE => new(16, R_ITEM_UPGRADE_OK),
            T_ITEM_DOWNGRADE => new(16, R_ITEM_DOWNGRADE_OK),
            T_PET_COMPOSE => new(20, R_PET_COMPOSE_OK),
            T_WEAPON_COMPOSE => new(20, R_WEAPON_COMPOSE_OK),
            T_BOOK_COMPOSE => new(20, R_BOOK_COMPOSE_OK),
            T_ITEM_HOLE => new(12, R_ITEM_HOLE_OK),
            T_ITEM_HOLE_PLUS => new(20, R_ITEM_HOLE_PLUS_OK),
            T_ITEM_HOLE_MINUS => new(20, R_ITEM_HOLE_MINUS_OK),
            T_GEM_COMPOSE => new(20, R_GEM_COMPOSE_OK),
            T_REGISTER_WEAFON_COLLECTION => new(16, R_REGISTER_WEAFON_COLLECTION_OK),
            T_EVENT_COMPOSE => new(20, R_EVENT_COMPOSE_OK),
            T_ITEM_WAKEUP => new(16, R_ITEM_WAKEUP_OK),
            T_ITEM_SIN_UPGRADE => new(16, R_ITEM_SIN_UPGRADE_OK),

            // Progression and rankings
            T_DEMAND_RANK_INFO => new(4, R_RANK_INFO_OK),
            T_USE_SKILL_POINT => new(12, R_USE_SKILL_POINT_OK),
            T_TRY_QIGONG => new(16, R_TRY_QIGONG_OK),
            T_USE_STAT_POINT => new(24, R_USE_STAT_POINT_OK),
            T_TRY_FIVEELE => new(8, R_TRY_FIVEELE_OK),
            T_USE_FIVEELE_POINT => new(8, R_USE_FIVEELE_POINT_OK),
            T_INIT_FIVEELE_POINT => new(4, R_INIT_FIVEELE_POINT_OK),

            // Events and rewards
            T_AUCTION => new(8, R_AUCTION_OK),
            T_ATTENDANCE => new(12, R_ATTENDANCE_OK),
            T_EVENT_REWARD_TO_INVENTORY => new(20, R_EVENT_REWARD_TO_INVENTORY),
            T_AD_START => new(8, R_AD_START_OK),
            T_AD_END => new(8, R_AD_END_OK),
            T_USE_COUPON => new(260, R_USE_COUPON_OK),

            // Chat, quests and community
            T_CHAT => new(170),
            T_QUEST => new(8, R_QUEST_INFO),
            T_COMMUNITY => new(16, R_COMMUNITY_OK),

            // Party
            T_PARTY_CREATE => new(12, R_PARTY_CREATE_OK),
            T_PARTY_OPTION => new(12, R_PARTY_OPTION_OK),
            T_PARTY_GATHER => new(4, R_PARTY_GATHER_OK),
            T_PARTY_SEARCH => new(4, R_PARTY_SEARCH_OK),
            T_PARTY_ENTER => new(65, R_PARTY_ENTER_OK),
            T_PARTY_LEAVE => new(4, R_PARTY_LEAVE_OK),
            T_PARTY_BANISH => new(65, R_PARTY_BANISH_OK),

            // Guild
            T_GUILD_CREATE => new(73, R_GUILD_CREATE_OK),
            T_GUILD_SEARCH => new(65, R_GUILD_SEARCH_OK),
            T_GUILD_PERMIT => new(65, R_GUILD_PERMIT_OK),
            T_GUILD_PERMIT_CANCEL => new(4, R_GUILD_PERMIT_CANCEL_OK),
            T_GUILD_PERMIT_ANSWER => new(69, R_GUILD_PERMIT_ANSWER_OK),
            T_GUILD_LEAVE => new(4, R_GUILD_LEAVE_OK),
            T_GUILD_BANISH => new(65, R_GUILD_BANISH_OK),
            T_GUILD_EXPAND => new(4, R_GUILD_EXPAND_OK),
            T_GUILD_MEMBER => new(4, R_GUILD_MEMBER_OK),
            T_GUILD_NOTICE => new(245, R_GUILD_NOTICE_OK),
            T_GUILD_MEMBER_ROLE => new(69, R_GUILD_MEMBER_ROLE_OK),
            T_GUILD_MEMBER_CALLNAME => new(126, R_GUILD_MEMBER_CALLNAME_OK),
            T_GUILD_DELEGATION => new(65, R_GUILD_DELEGATION_OK),
            T_GUILD_MASTER_CHANGE => new(4),
            T_GUILD_MARK_CHANGE => new(12, R_GUILD_MARK_CHANGE_OK),
            T_GUILD_WITHDRAW_MONEY => new(4, R_GUILD_WITHDRAW_MONEY_OK),

            // Tribe
            T_REGISTER_TRIBE_VOTE => new(4, R_REGISTER_TRIBE_VOTE_OK),
            T_CANCEL_REGISTER_TRIBE_VOTE => new(4, R_CANCEL_REGISTER_TRIBE_VOTE_OK),
            T_DO_TRIBE_VOTE => new(8, R_DO_TRIBE_VOTE_OK),
            T_SET_TRIBE_SUB_MASTER => new(65, R_SET_TRIBE_SUB_MASTER_OK),
            T_OFF_TRIBE_SUB_MASTER => new(65, R_OFF_TRIBE_SUB_MASTER_OK),
            T_DEMAND_TRIBE_SAFE_INFO => new(4, R_TRIBE_SAFE_INFO_OK),
            T_WITHDRAW_TRIBE_SAFE_INFO => new(8, R_WITHDRAW_TRIBE_SAFE_INFO_OK),

            // World auction
            T_MARKET_REGISTER => new(16, R_MARKET_REGISTER_OK),
            T_MARKET_SEARCH => new(8, R_MARKET_SEARCH_END),
            T_MARKET_CANCEL => new(8, R_MARKET_CANCEL_OK),
            T_MARKET_BUY => new(12, R_MARKET_BUY_OK),
            _ => null,
        };
}
