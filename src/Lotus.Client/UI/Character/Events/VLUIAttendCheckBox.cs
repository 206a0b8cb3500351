/*
 * Fills one day box from the attendance row numbered one above its index, and passes its rewards
 * to the owning dialog on a click.
 */
namespace Lotus.Client.UI.Character;

/// <summary>A day of the monthly attendance: its number, up to five rewards, and a mark once attended.</summary>
public sealed class VLUIAttendCheckBox : AttendanceDay
{
    [Wired]
    private SceneObject _PointImg = null!;

    [Wired]
    private SceneObject _LastPointImg = null!;

    private VLUIAttendCheckDlg? _Owner;

    public IReadOnlyList<ITEM_FACTOR> Rewards => _ItemList;

    public void Init(VLUIAttendCheckDlg owner, int index, int acCount)
    {
        _Owner = owner;
        // Indexes start at 0, so days 7 and 14 get one mark and day 21 the other.
        _PointImg.SetActive(index is 6 or 13);
        _LastPointImg.SetActive(index == 20);
        if (!Init(index, acCount, index + 1, out var row))
            return;

        // The box is filled again whenever the dialog lays out its days.
        _ItemList.Clear();
        foreach (
            var reward in (int[][])
                [row.mRewardItem_1, row.mRewardItem_2, row.mRewardItem_3, row.mRewardItem_4, row.mRewardItem_5]
        )
        {
            // The first reward with item 0 ends the list; later ones are not read.
            if (reward[0] == 0)
                break;
            _ItemList.Add(Reward(reward));
        }
        ShowFirstReward();
    }

    public override void OnItemDisplayBtnClick() => _Owner?.OnPresentDisplay(_ItemList);
}
