/*
 * Numbers the guild grades from 1 to 5, so zero is none of them.
 */
namespace Lotus.Client.Core;

public static partial class VLDT
{
    public static class GuildGrade
    {
        public const int DAN = 1;
        public const int HOE = 2;
        public const int BANG = 3;
        public const int MOON = 4;
        public const int JANG = 5;
    }
}
