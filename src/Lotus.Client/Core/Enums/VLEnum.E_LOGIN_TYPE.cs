/*
 * Numbers the ways to log in; an unset value reads as EDITOR.
 */
namespace Lotus.Client.Core;

public static partial class VLEnum
{
    public enum E_LOGIN_TYPE : byte
    {
        EDITOR = 0,
        GOOGLE = 1,
        GUEST = 2,
        APPLE = 3,
        FACEBOOK = 4,
    }
}
