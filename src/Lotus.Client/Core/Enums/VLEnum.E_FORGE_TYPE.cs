namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>The ways in which the forge grows an item.</summary>
    public enum E_FORGE_TYPE
    {
        ENHANCE = 0,
        MELT = 1,
        UpWard = 2,
        DownWard = 3,
        JEWEL = 4,
        TRANSCENDENCE = 5,
        WAKEUP = 6,
    }
}
