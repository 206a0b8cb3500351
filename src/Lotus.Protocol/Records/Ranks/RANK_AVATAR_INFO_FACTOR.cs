namespace Lotus.Protocol;

/// <summary>One place of a character ranking or vote list; free while its name is empty.</summary>
public sealed class RANK_AVATAR_INFO_FACTOR : WireRecord<RANK_AVATAR_INFO_FACTOR>
{
    public int mTribe_1;
    public int mTribe_2;
    public string mGuildName = "";
    public int mMarkSort;
    public int mMarkColor;
    public string mAvatarName = "";
    public int mLevel;

    /// <summary>Shown in brackets after the name.</summary>
    public int mKillPlayerPoint_1;

    /// <summary>The points that the ranking shows.</summary>
    public int mKillPlayerPoint_3;
}
