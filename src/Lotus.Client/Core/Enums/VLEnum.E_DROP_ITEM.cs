/*
 * Numbers the models of dropped items from 1 to 28 without gaps, so an unset value of 0 matches no
 * model.
 */
namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>The models of items on the ground.</summary>
    public enum E_DROP_ITEM
    {
        /// <summary>
        /// The underscore is there because a C# name cannot start with a digit; the value is 1, not
        /// 500.
        /// </summary>
        _500_COIN = 1,
        _2500_COIN = 2,
        _2600_COIN = 3,
        D_POTION = 4,
        D_JUSEK = 5,
        D_MUKMOK = 6,
        D_BOX = 7,
        D_BOX2 = 8,
        D_BOOK = 9,
        D_NECK = 10,
        D_MANG = 11,
        D_TOP = 12,
        D_HAND = 13,
        D_RING = 14,
        D_SHO = 15,
        D_GUM = 16,
        D_DO = 17,
        D_TUOK = 18,
        D_TEADO = 19,
        D_TWIN = 20,
        D_BIFA = 21,
        D_BACKDO = 22,
        D_JANGCHANG = 23,
        D_KUM = 24,
        D_EGG = 25,
        D_EGG02 = 26,
        D_EGG03 = 27,
        D_WATERMELON_BOX = 28,
    }
}
