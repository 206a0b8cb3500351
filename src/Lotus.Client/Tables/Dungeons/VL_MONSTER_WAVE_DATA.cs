namespace Lotus.Client.Tables;

/// <summary>The wave dungeon for characters from one level upward.</summary>
public sealed class VL_MONSTER_WAVE_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;

    /// <summary>The zone that is really entered.</summary>
    public readonly int mDummyZoneNo = row.Int(1);

    public readonly int mUserLv = row.Int(2);
    public readonly int mWaveAppear = row.Int(3);
}
