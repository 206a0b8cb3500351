namespace Lotus.Client.Core;

/// <summary>A service region. The names appear as they stand in tables and in the app configuration.</summary>
public enum E_SERVER_CODE
{
    NONE = -1,
    kr = 0,
    ph = 1,
    na = 2,
    eu = 3,
}
