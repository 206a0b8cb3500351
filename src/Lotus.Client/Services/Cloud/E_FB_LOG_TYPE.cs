namespace Lotus.Client.Services;

/// <summary>The analytics events. Each is sent under its name.</summary>
public enum E_FB_LOG_TYPE
{
    FIRST_EXECUTE = 0,
    PRE_BUNDLE_LOAD = 1,
    POST_BUNDLE_LOAD = 2,
    LOGIN = 3,
    LOGOUT = 4,
    FIRST_CHAR_CREATE = 5,
    FIRST_IAP_PURCHASE = 6,
    IAP_PURCHASE = 7,
    LEVEL_20 = 8,
    LEVEL_51 = 9,
}
