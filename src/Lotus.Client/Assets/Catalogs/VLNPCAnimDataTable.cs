/*
 * Gives the clip, bundle and sound for an NPC's motion, derived from the model number and the
 * motion's index. Setup stores the idle and greeting rows of each listed NPC in advance by calling
 * the look-up and dropping its result; other keys are derived when first asked for.
 */
namespace Lotus.Client.Assets;

/// <summary>NPC animations. A row that is missing is derived from its key, so the look-up never fails.</summary>
public static class VLNPCAnimDataTable
{
    public const int Idle = 1;
    public const int Greeting = 2;

    private static readonly Dictionary<int, VL_NPC_ANIM_DATA> _NPCAnimDataDic = [];

    public static void Setup()
    {
        _NPCAnimDataDic.Clear();
        foreach (var resIdx in VLNPCListTable.NPCList)
        {
            TRY_GET_NPC_ANIM_DATA(resIdx, Idle, out _);
            TRY_GET_NPC_ANIM_DATA(resIdx, Greeting, out _);
        }
    }

    public static bool TRY_GET_NPC_ANIM_DATA(int resIdx, int animIdx, out VL_NPC_ANIM_DATA data)
    {
        var animID = VLNPCAnimID.Get(resIdx, animIdx);
        data = _NPCAnimDataDic.GetValueOrDefault(animID) ?? AddNPCAnimData(animID, resIdx, animIdx);
        return true;
    }

    /// <summary>
    /// Greeting, 2, gives the clip a_002. DerivedRows.Keep returns the row even when the full table
    /// does not store it.
    /// </summary>
    public static VL_NPC_ANIM_DATA AddNPCAnimData(int animID, int resIdx, int animIdx) =>
        DerivedRows.Keep(
            _NPCAnimDataDic,
            animID,
            new(
                animID,
                AnimationData.ClipName(animIdx),
                BundleNames.Npc(resIdx),
                VLSoundID.GetNpcSoundId(resIdx, animIdx)
            )
        );
}
