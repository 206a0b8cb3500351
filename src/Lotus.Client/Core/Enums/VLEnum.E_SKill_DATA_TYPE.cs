namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>The tabs of the skill dialog.</summary>
    public enum E_SKill_DATA_TYPE
    {
        None = 0,
        COMMON = 1,
        ATTACK = 2,
        BUFF = 3,
        PARTY = 4,
    }
}
