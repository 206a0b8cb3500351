namespace Lotus.Client.Tables;

/// <summary>A zone. Its index is the zone number.</summary>
public sealed class VL_ZONE_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly VLEnum.E_ZONE_TYPE mZoneType = (VLEnum.E_ZONE_TYPE)row.LowByte(1);

    /// <summary>The tribe that owns the zone, or 0.</summary>
    public readonly int mTribeType = row.Int(2);

    /// <summary>Names both the zone's scene and its minimap.</summary>
    public readonly int mMapIndex = row.Int(3);

    public readonly int mBGMIndex = row.Int(4);
    public readonly string mLoadingImgName = row.Text(5);
    public readonly Vector3 mTerrainSize = VLStringUtil.StringToVector3(row.Text(6));

    /// <summary>Added to world x and z before they are scaled onto the map.</summary>
    public readonly Vector2 mMapCorrectionPos = VLStringUtil.StringToVector2(row.Text(7));

    /// <summary>The string id of the zone's name.</summary>
    public readonly int mLoaclizationIndex = row.Int(8);

    /// <summary>The height limit of movement; 0 or less for none.</summary>
    public readonly float mMaxY = row.Real(9);

    /// <summary>The blank record that stands for no zone.</summary>
    public VL_ZONE_DATA()
        : this(0, new TableRow(["0", "0", "0", "0", "0", "", "0|0|0", "0|0", "0", "0"])) { }
}
