namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>How rare an item is, from common to elite.</summary>
    public enum E_ITEM_GRADE : byte
    {
        NONE = 0,
        GRADE_1 = 1,
        GRADE_2 = 2,
        GRADE_3 = 3,
        GRADE_4 = 4,
    }
}
