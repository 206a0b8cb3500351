/*
 * Gives each label its own bit, so NEW and RECOMMAND together make 3.
 */
namespace Lotus.Client.Core;

public static partial class VLEnum
{
    public enum E_SHOP_LABEL_TYPE
    {
        NONE = 0,
        NEW = 1,
        RECOMMAND = 2,
        DISCOUNT_RATE = 4,
    }
}
