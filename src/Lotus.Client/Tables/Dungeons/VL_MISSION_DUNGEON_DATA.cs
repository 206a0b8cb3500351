namespace Lotus.Client.Tables;

/// <summary>The mission dungeon for characters of exactly one level.</summary>
public sealed class VL_MISSION_DUNGEON_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mUserLv = row.Int(1);
    public readonly int mPlayTime = row.Int(2);

    /// <summary>The zone that is really entered.</summary>
    public readonly int mDummyZoneNo = row.Int(3);

    public readonly int mTargetIndex = row.Int(4);
}
