namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>Where the player pointed at a place to go to.</summary>
    public enum E_GROUND_TOUCH_TYPE
    {
        NONE = 0,
        WORLD = 1,
        MINI_MAP = 2,
    }
}
