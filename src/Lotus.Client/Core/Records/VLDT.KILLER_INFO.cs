/*
 * Carries plain data about a killer; until it is filled, both names are empty and both numbers
 * zero.
 */
namespace Lotus.Client.Core;

public static partial class VLDT
{
    /// <summary>Who last killed the player.</summary>
    public sealed class KILLER_INFO
    {
        public int HitSort;
        public string AvatarName = "";
        public int Tribe;
        public string GuildName = "";
    }
}
