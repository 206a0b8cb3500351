/*
 * Numbers the server codes from 0, with -1 for none.
 */
namespace Lotus.Client.Net;

public enum E_SERVER_CODE
{
    NONE = -1,
    kr = 0,
    ph = 1,
    na = 2,
    eu = 3,
}
