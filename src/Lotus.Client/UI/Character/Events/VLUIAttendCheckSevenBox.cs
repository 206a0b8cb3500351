using Lotus.Client.UI.Items;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Character;

/// <summary>A day of the seven-day attendance: its number, its one reward, and a mark once attended.</summary>
public sealed class VLUIAttendCheckSevenBox : Component
{
    [Wired]
    private VLUIButton _BoxBtn = null!;

    [Wired]
    private SceneObject _CheckImg = null!;

    [Wired]
    private Label _DateTxt = null!;

    [Wired]
    private VLUIItem _Item = null!;

    private readonly List<ITEM_FACTOR> _ItemList = [];
    private VLUIAttendCheckSevenDlg? _Owner;

    public VLUIButton Button => _BoxBtn;

    public bool IsChecked => _CheckImg.IsActiveSelf;

    public void Init(VLUIAttendCheckSevenDlg owner, int index, int acCount)
    {
        _Owner = owner;
        _DateTxt.Text = $"{index + 1}";
        _CheckImg.SetActive(index < acCount);
        if (
            !VLAttendCheckDataTable.TRY_GET_ATTEND_CHECK_DATA(
                index + VLUIAttendCheckSevenDlg.ATTEND_CHECK_TABLE_IDX,
                out var row
            )
        )
        {
            Debug.LogError(AttendanceText.BadRow(index + 1));
            return;
        }

        _ItemList.Clear();
        _ItemList.Add(VLUIAttendCheckBox.Reward(row.mRewardItem_1));
        _Item.InitializeOrReset(_ItemList[0]);
    }

    public void OnItemDisplayBtnClick() => _Owner?.OnItemBtnClick(_ItemList);

    public void OpenDisplayItem() => OnItemDisplayBtnClick();

    public void SetCheckImg() => _CheckImg.SetActive(true);

    protected override void OnCreate() => _BoxBtn.onClick = OnItemDisplayBtnClick;
}
