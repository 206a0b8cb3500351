/*
 * Generates the motion rows of the listed vehicles and, on demand, those of any other vehicle and
 * motion. Setup calls the look-up for its side effect of adding the missing row.
 */
namespace Lotus.Client.Assets;

/// <summary>Vehicle animations. A row that is missing is derived from its key, so the look-up never fails.</summary>
public static class VLVehicleAnimDataTable
{
    private const int MotionCount = 2;

    private static readonly Dictionary<int, VL_VEHICLE_ANIM_DATA> _VehicleAnimDataDic = [];

    /// <summary>
    /// VLVehicleListTable must be filled first, or no row is generated ahead.
    /// </summary>
    public static void Setup()
    {
        _VehicleAnimDataDic.Clear();
        foreach (var resIdx in VLVehicleListTable.VehicleList)
        {
            // Motions count from 1, so each vehicle gets rows for 1 and 2.
            for (var motionIndex = 1; motionIndex <= MotionCount; motionIndex++)
                TRY_GET_VEHICLE_ANIM_DATA(resIdx, motionIndex, out _);
        }
    }

    public static bool TRY_GET_VEHICLE_ANIM_DATA(int dataIndex, int motionIndex, out VL_VEHICLE_ANIM_DATA data)
    {
        var animID = VLVehicleAnimID.Get(dataIndex, motionIndex);
        data = _VehicleAnimDataDic.GetValueOrDefault(animID) ?? AddVehicleAnimData(animID, dataIndex, motionIndex);
        return true;
    }

    /// <summary>
    /// The clip name depends on the motion alone; the bundle is what tells one vehicle's clip from
    /// another's.
    /// </summary>
    public static VL_VEHICLE_ANIM_DATA AddVehicleAnimData(int animID, int dataIndex, int motionIndex) =>
        _VehicleAnimDataDic[animID] = new(
            animID,
            AnimationData.ClipName(motionIndex),
            BundleNames.VehicleMotions(dataIndex)
        );
}
