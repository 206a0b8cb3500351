/*
 * Holds players' motion rows by animation ID, which VLPCAnimID.Get composes from tribe, gender and
 * motion index. Setup reads the "anim_info_pc" catalog; a look-up that misses there builds a row
 * from the same three values and passes it to DerivedRows.Keep along with the table.
 */
namespace Lotus.Client.Assets;

/// <summary>Players' motions. A row that is missing is derived from its key, so the look-up never fails.</summary>
public static class VLPCAnimDataTable
{
    private static readonly Dictionary<int, VL_PC_ANIM_DATA> _PCAnimDataDic = [];

    public static void Setup()
    {
        var loader = new TableLoader("VLPCAnimDataTable.Setup") { KeyName = "AnimID" };
        // Composes the key from columns 0 to 2 as the look-up does, so that both meet under one
        // ID.
        loader.Fill(
            _PCAnimDataDic,
            Catalog.Open("anim_info_pc", loader),
            (animID, row) => new(animID, row.Text(3), row.Text(4), mEffectID: row.Int(6), mSoundID: row.Int(7)),
            row => VLPCAnimID.Get(row.Int(0), row.Int(1), row.Int(2))
        );
    }

    public static bool TRY_GET_PC_ANIM_DATA(int tribe, int gender, int motionIndex, out VL_PC_ANIM_DATA data)
    {
        var animID = VLPCAnimID.Get(tribe, gender, motionIndex);
        data = _PCAnimDataDic.GetValueOrDefault(animID) ?? AddPCAnimData(animID, tribe, gender, motionIndex);
        return true;
    }

    /// <summary>
    /// Leaves effect and sound at the record's default of 0; only rows from the catalog carry them.
    /// </summary>
    public static VL_PC_ANIM_DATA AddPCAnimData(int animID, int tribe, int gender, int motionIndex) =>
        DerivedRows.Keep(
            _PCAnimDataDic,
            animID,
            new(animID, AnimationData.ClipName(motionIndex), BundleNames.PlayerMotions(tribe, gender))
        );
}
