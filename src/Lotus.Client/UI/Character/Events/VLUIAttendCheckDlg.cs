/*
 * Supplies the monthly type, table row and member fields to the base dialog, which makes the claim
 * and calls ShowDays on opening and MarkDay on the answer. A day box passes its rewards to
 * OnPresentDisplay, which fills one shared strip, and a click there opens the item pop-up.
 * _PresentItems and _PresentItemBtns are parallel: one index means the same reward in both.
 */
using Lotus.Client.UI.Items;
using Lotus.Client.World;

namespace Lotus.Client.UI.Character;

/// <summary>
/// The monthly attendance: 21 days, one claimed a server day while the event runs, each with up to five rewards that the
/// server grants.
/// </summary>
public sealed class VLUIAttendCheckDlg : AttendanceDialog
{
    private const int ATTEND_CHECK_TYPE = 1;

    [Wired]
    private VLUIAttendCheckBox[] _AC_Boxs = [];

    [Wired]
    private VLUIItem[] _PresentItems = [];

    [Wired]
    private VLUIButton[] _PresentItemBtns = [];

    private List<ITEM_FACTOR> _CurPresentItemList = [];

    public IReadOnlyList<VLUIAttendCheckBox> Boxes => _AC_Boxs;

    public IReadOnlyList<ITEM_FACTOR> ShownRewards => _CurPresentItemList;

    protected override int AttendCheckType => ATTEND_CHECK_TYPE;

    protected override int FirstRow => 1;

    protected override int MaxCount => VLGameDef.MAX_ATTENDANDCE_COUNT;

    public void OnPresentDisplay(IReadOnlyList<ITEM_FACTOR> list)
    {
        // Hidden first, so a day with two rewards leaves no buttons over from a day with five.
        HideRewards();
        for (var i = 0; i < Math.Min(list.Count, _PresentItems.Length); i++)
        {
            _PresentItemBtns[i].Owner.SetActive(true);
            _PresentItems[i].InitializeOrReset(list[i]);
        }
        // A copy, because the box clears and refills its own list.
        _CurPresentItemList = [.. list];
    }

    public void OnPresentItemBtnClick(int index)
    {
        if (index < _CurPresentItemList.Count)
            ShowInfo(_CurPresentItemList[index]);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < _PresentItemBtns.Length; i++)
        {
            // A copy for each lambda, which would otherwise see the loop's final value.
            var index = i;
            _PresentItemBtns[i].onClick = () => OnPresentItemBtnClick(index);
        }
    }

    protected override (int Date, int Count) Attended(G_MEMBER_INFO member) =>
        (member.mAttendanceDate, member.mAttendanceCount);

    /// <summary>The next day to claim also shows its rewards.</summary>
    protected override void ShowDays()
    {
        HideRewards();
        for (var i = 0; i < _AC_Boxs.Length; i++)
        {
            _AC_Boxs[i].Init(this, i, _AC_Count);
            // The count is also the index of the next day: after 3 claims, box 3 is day 4. Once
            // the count reaches the number of boxes, none opens and the strip stays hidden.
            if (i == _AC_Count)
                _AC_Boxs[i].OpenDisplayItem();
        }
    }

    /// <summary>
    /// Receives the count from before the claim, so the first claim marks box 0.
    /// </summary>
    protected override void MarkDay(int index)
    {
        if (index < _AC_Boxs.Length)
            _AC_Boxs[index].SetCheckImg();
    }

    private void HideRewards()
    {
        foreach (var button in _PresentItemBtns)
            button.Owner.SetActive(false);
    }
}
