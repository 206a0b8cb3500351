namespace Lotus.Client.UI.Social;

/// <summary>A person of a tribe as its lists show one: a candidate or a sub-master.</summary>
public sealed class UITribeItemData
{
    public string mName = "";
    public int mTribe;

    /// <summary>The candidate's place, which a vote names; -1 for anyone else.</summary>
    public int mIndex = -1;

    /// <summary>Below 1 when unknown.</summary>
    public int mLevel = 1;

    public int mKillPoint;
    public int mVoteCount;

    /// <summary>Whether the one who looks is the tribe's master.</summary>
    public bool isMaster;

    public string guildName = "";
    public int guildMarkSort;
    public int guildMarkColor;

    /// <summary>The level with its band, or "-" while the level is unknown.</summary>
    public string LevelText =>
        mLevel >= 1 ? $"{VLPCUtil.GetPCDisplayLevel(mLevel)}{VLPCUtil.GetPCGradeName(mLevel)}" : "-";

    /// <summary>The kill points, or "-" while the level is unknown.</summary>
    public string KillPointText => mLevel >= 1 ? $"{mKillPoint}" : "-";

    /// <summary>The tribe's emblem, with the guild's mark over it when the person has a guild.</summary>
    public void ShowEmblem(VLUITribeIcon icon)
    {
        if (guildName.Length == 0)
            icon.SetImage(mTribe, 0, 0, false);
        else
            icon.SetImage(mTribe, guildMarkSort, guildMarkColor, true);
    }
}
