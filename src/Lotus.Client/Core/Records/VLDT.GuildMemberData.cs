/*
 * Carries the data of one guild member as plain mutable fields; being a class, it is shared by
 * whoever holds a reference, and its two strings start empty rather than null.
 */
namespace Lotus.Client.Core;

public static partial class VLDT
{
    /// <summary>One row of a guild's member list.</summary>
    public class GuildMemberData
    {
        public int SubMasterCount;
        public string Nickname = "";
        public int MemeberRole;
        public int Level;
        public int Tribe;
        public int LogoutTime;
        public bool IsConnect;
        public bool IsBoss;
        public string Callname = "";
        public int Guild_grade;
        public int Guild_mMarkColor;
        public int Guild_mMarkSort;
    }
}
