namespace Lotus.Client.Tables;

/// <summary>The ids of the rows of <see cref="VLContentDataTable"/>.</summary>
public static class VL_CONTENT_KEY
{
    public const int USE_ADV = 1;
    public const int USE_ADD_SOCKET = 2;
    public const int USE_COMBINE_JEWEL = 3;
    public const int USE_TOP_9 = 4;

    /// <summary>The five-elements dialog.</summary>
    public const int USE_COMMING_SOON = 5;

    public const int USE_TIME_OFFSET_BY_SERVER = 6;

    /// <summary>Catapults may stand on level ground only.</summary>
    public const int USE_BAL_SUK_CAR_POS_RESTRICT = 7;

    public const int USE_NAVER_LOUANGE = 8;
    public const int USE_GUILD_REWARD = 9;
    public const int USE_TRANSCENDENCE = 10;
    public const int MAX_SIN_APPEAR = 11;
    public const int USE_MOTOO_CONTENT = 15;
    public const int ENHANCE_NEWS_KEY = 16;

    /// <summary>The most bullets that a catapult holds.</summary>
    public const int _43 = 43;

    public const int _GOOGLE_ADMOB_REWARD_UNIT_ID = 50;
    public const int USE_COUPON = 70;
    public const int USE_TRIBE_CHANGE_LIMIT = 71;

    /// <summary>The battle pass.</summary>
    public const int USE_BATTLE_BATH = 72;

    public const int USE_PRIMIUM_TICKET = 73;
    public const int USE_GAME_GUIDE = 74;
    public const int USE_COUPON_COOL_TIME = 75;
    public const int USE_GAME_BRIDGE_PURCHASE_URL = 76;
    public const int USE_NEW_SERVER_TRIBE_CHANGE_LIMIT = 77;

    /// <summary>Ban words in chat are replaced instead of refused.</summary>
    public const int _331 = 331;
}
