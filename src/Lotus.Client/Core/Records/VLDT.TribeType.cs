/*
 * Numbers the tribes from 0, so an int left unset reads as COMMON.
 */
namespace Lotus.Client.Core;

public static partial class VLDT
{
    public static class TribeType
    {
        public const int COMMON = 0;
        public const int JEONGPA = 1;
        public const int SAPA = 2;
        public const int MAGYO = 3;
        public const int NANGIN = 4;
    }
}
