namespace Lotus.Client.Tables;

/// <summary>A warp destination offered to one tribe.</summary>
public sealed class VL_ZONE_TELEPORT_DATA
{
    public readonly int mIndex;
    public readonly int mTribe;

    /// <summary>The warp category, then the lowest and the highest level that the destination suits.</summary>
    public readonly int[] mZoneType;

    /// <summary>The destination's zone number, then a position.</summary>
    public readonly float[] mAutoMove;

    /// <summary>The lowest character level allowed to warp there.</summary>
    public readonly int mLevelCheck;

    public VL_ZONE_TELEPORT_DATA(int index, TableRow row)
    {
        mIndex = index;
        mTribe = row.Int(1);
        mZoneType = row.Ints(2, 3);
        mAutoMove = row.Reals(3, 4);
        mLevelCheck = row.Int(4);
    }

    /// <summary>A row that is in no file: the heading of a category in the warp list.</summary>
    public VL_ZONE_TELEPORT_DATA(int index, VLEnum.E_ZONE_TELEPORT_TYPE category)
    {
        mIndex = index;
        mZoneType = [(int)category, 0, 0];
        mAutoMove = new float[4];
    }
}
