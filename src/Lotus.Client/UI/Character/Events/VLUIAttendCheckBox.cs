using Lotus.Client.UI.Items;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Character;

/// <summary>A day of the monthly attendance: its number, its first reward, and a mark once attended.</summary>
public sealed class VLUIAttendCheckBox : Component
{
    [Wired]
    private VLUIButton _BoxBtn = null!;

    [Wired]
    private SceneObject _PointImg = null!;

    [Wired]
    private SceneObject _LastPointImg = null!;

    [Wired]
    private SceneObject _CheckImg = null!;

    [Wired]
    private Label _DateTxt = null!;

    [Wired]
    private VLUIItem _Item = null!;

    private readonly List<ITEM_FACTOR> _ItemList = [];
    private VLUIAttendCheckDlg? _Owner;

    public IReadOnlyList<ITEM_FACTOR> Rewards => _ItemList;

    public VLUIButton Button => _BoxBtn;

    public bool IsChecked => _CheckImg.IsActiveSelf;

    public void Init(VLUIAttendCheckDlg owner, int index, int acCount)
    {
        _Owner = owner;
        _DateTxt.Text = $"{index + 1}";
        _PointImg.SetActive(index is 6 or 13);
        _LastPointImg.SetActive(index == 20);
        _CheckImg.SetActive(index < acCount);
        if (!VLAttendCheckDataTable.TRY_GET_ATTEND_CHECK_DATA(index + 1, out var row))
        {
            Debug.LogError(AttendanceText.BadRow(index + 1));
            return;
        }

        _ItemList.Clear();
        foreach (
            var reward in (int[][])
                [row.mRewardItem_1, row.mRewardItem_2, row.mRewardItem_3, row.mRewardItem_4, row.mRewardItem_5]
        )
        {
            if (reward[0] == 0)
                break;
            _ItemList.Add(Reward(reward));
        }
        _Item.Owner.SetActive(_ItemList.Count > 0);
        if (_ItemList.Count > 0)
            _Item.InitializeOrReset(_ItemList[0]);
    }

    public void OnItemDisplayBtnClick() => _Owner?.OnPresentDisplay(_ItemList);

    public void OpenDisplayItem() => OnItemDisplayBtnClick();

    public void SetCheckImg() => _CheckImg.SetActive(true);

    internal static ITEM_FACTOR Reward(int[] pair)
    {
        var factor = new ITEM_FACTOR { mIndex = pair[0], mDuplication = pair[1] };
        factor.Initialize();
        return factor;
    }

    protected override void OnCreate() => _BoxBtn.onClick = OnItemDisplayBtnClick;
}
