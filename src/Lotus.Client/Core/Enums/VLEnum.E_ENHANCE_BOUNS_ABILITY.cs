namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>What a completed collection strengthens; the position in its bonus rates.</summary>
    public enum E_ENHANCE_BOUNS_ABILITY
    {
        WEAPON = 0,
        CLOTH = 1,
        GLOVES = 2,
        SHOES = 3,
        NECK = 4,
        RING = 5,
        COSTUME = 6,
        ABNORMAL = 7,
    }
}
