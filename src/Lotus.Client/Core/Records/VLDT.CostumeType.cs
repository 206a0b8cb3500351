/*
 * Gives each costume type its own bit, so one int can hold several: TYPE_AB | TYPE_D is 5.
 */
namespace Lotus.Client.Core;

public static partial class VLDT
{
    /// <summary>Bit flags.</summary>
    public static class CostumeType
    {
        public const int TYPE_AB = 1;
        public const int TYPE_C = 2;
        public const int TYPE_D = 4;
        public const int TYPE_E = 8;
        public const int TYPE_F = 16;
    }
}
