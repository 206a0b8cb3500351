using System.Diagnostics.CodeAnalysis;
using Lotus.Client.UI.Items;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Character;

/// <summary>What a day of either attendance shows: its number, its first reward, and a mark once attended.</summary>
public abstract class AttendanceDay : Component
{
    [Wired]
    private VLUIButton _BoxBtn = null!;

    [Wired]
    private SceneObject _CheckImg = null!;

    [Wired]
    private Label _DateTxt = null!;

    [Wired]
    private VLUIItem _Item = null!;

    public VLUIButton Button => _BoxBtn;

    public bool IsChecked => _CheckImg.IsActiveSelf;

    /// <summary>The day's rewards.</summary>
    protected List<ITEM_FACTOR> _ItemList { get; } = [];

    public abstract void OnItemDisplayBtnClick();

    public void OpenDisplayItem() => OnItemDisplayBtnClick();

    public void SetCheckImg() => _CheckImg.SetActive(true);

    internal static ITEM_FACTOR Reward(int[] pair)
    {
        var factor = new ITEM_FACTOR { mIndex = pair[0], mDuplication = pair[1] };
        factor.Initialize();
        return factor;
    }

    /// <summary>Numbers the day, marks it when attended, and reads its row; false without one.</summary>
    protected bool Init(int index, int acCount, int row, [MaybeNullWhen(false)] out VL_ATTEND_CHECK_DATA data)
    {
        _DateTxt.Text = $"{index + 1}";
        _CheckImg.SetActive(index < acCount);
        if (VLAttendCheckDataTable.TRY_GET_ATTEND_CHECK_DATA(row, out data))
            return true;

        Debug.LogError(AttendanceText.BadRow(index + 1));
        return false;
    }

    /// <summary>Draws the first reward; a day without one shows none.</summary>
    protected void ShowFirstReward()
    {
        _Item.Owner.SetActive(_ItemList.Count > 0);
        if (_ItemList.Count > 0)
            _Item.InitializeOrReset(_ItemList[0]);
    }

    protected override void OnCreate() => _BoxBtn.onClick = OnItemDisplayBtnClick;
}
