namespace Lotus.Protocol;

/// <summary>One place of a guild ranking; free while its name is empty.</summary>
public sealed class RANK_GUILD_INFO_FACTOR : WireRecord<RANK_GUILD_INFO_FACTOR>
{
    public string mGuildName = "";
    public int mMarkSort;
    public int mMarkColor;
    public int mTribe;
    public string mMaster = "";
    public int mGrade;
    public int mPerson;
    public int mScore_1;

    /// <summary>The points that the ranking shows.</summary>
    public int mScore_3;
}
