namespace Lotus.Client.UI.Character;

/// <summary>A day of the seven-day attendance: its number, its one reward, and a mark once attended.</summary>
public sealed class VLUIAttendCheckSevenBox : AttendanceDay
{
    private VLUIAttendCheckSevenDlg? _Owner;

    public void Init(VLUIAttendCheckSevenDlg owner, int index, int acCount)
    {
        _Owner = owner;
        if (!Init(index, acCount, index + VLUIAttendCheckSevenDlg.ATTEND_CHECK_TABLE_IDX, out var row))
            return;

        // The one reward is taken even if it names no item.
        _ItemList.Clear();
        _ItemList.Add(Reward(row.mRewardItem_1));
        ShowFirstReward();
    }

    public override void OnItemDisplayBtnClick() => _Owner?.OnItemBtnClick(_ItemList);
}
