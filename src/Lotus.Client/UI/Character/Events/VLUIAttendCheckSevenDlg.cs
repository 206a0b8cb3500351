/*
 * Supplies the table rows, limits and member fields that the attendance base works with for the
 * seven-day event. ShowDays hands each wired box this dialog, its position and the count, and the
 * box finds its own table row from them. A click on a box comes back through OnItemBtnClick.
 */
using Lotus.Client.UI.Items;
using Lotus.Client.World;

namespace Lotus.Client.UI.Character;

/// <summary>The seven-day attendance: one reward a day, claimed once a server day while its event runs.</summary>
public sealed class VLUIAttendCheckSevenDlg : AttendanceDialog
{
    /// <summary>
    /// A box adds its index to this, so index 0 reads row 101 and index 6 row 107.
    /// </summary>
    public const int ATTEND_CHECK_TABLE_IDX = 101;

    private const int ATTEND_CHECK_TYPE = 2;

    [Wired]
    private VLUIAttendCheckSevenBox[] _AC_Boxs = [];

    public IReadOnlyList<VLUIAttendCheckSevenBox> Boxes => _AC_Boxs;

    protected override int AttendCheckType => ATTEND_CHECK_TYPE;

    protected override int FirstRow => ATTEND_CHECK_TABLE_IDX;

    protected override int MaxCount => VLGameDef.MAX_ATTENDANDCE_COUNT_7;

    public void OnItemBtnClick(IReadOnlyList<ITEM_FACTOR> list)
    {
        if (list.Count > 0)
            ShowInfo(list[0]);
    }

    protected override (int Date, int Count) Attended(G_MEMBER_INFO member) =>
        (member.mEventAttendanceDate, member.mEventAttendanceCount);

    protected override void ShowDays()
    {
        for (var i = 0; i < _AC_Boxs.Length; i++)
            _AC_Boxs[i].Init(this, i, _AC_Count);
    }

    protected override void MarkDay(int index)
    {
        // An index past the wired boxes is passed over.
        if (index < _AC_Boxs.Length)
            _AC_Boxs[index].SetCheckImg();
    }
}
