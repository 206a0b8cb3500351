/*
 * Builds the choices that suit one target and feeds them to a scrolling list, two to a row. OnOpen
 * reads the target from the dialog's value, fills _TotalList from the player's bag and learned
 * skills, and then reloads the scroller. The scroller calls back through IListSource for the
 * number of rows, their height and their cells. Each cell is given the list, the position it
 * starts at and the target.
 */
using Lotus.Engine.UI;
using static Lotus.Client.Net.VL_GLOBAL_DATA;
using static Lotus.Client.Rules.VLSkillUtil;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// Lists what may go on a quick slot or a skill button. Its value names the target: a slot's index, or
/// <see cref="FirstSkillButtonTarget"/> plus an entry of the skill buttons' record. Its opener closes it once the server
/// has confirmed the choice.
/// </summary>
public sealed class VLUIHotKeyRegisterDlg : VLUIDlgBox, IListSource
{
    public const int CLEAR_INDEX = 999;
    public const int DEFAULT_ATTACK_INDEX = 299;
    public const int FirstSkillButtonTarget = 100;

    /// <summary>From here on, targets are those of the auto-hunting options, which borrow this dialog's rows.</summary>
    public const int FirstAutoHuntTarget = 1000;

    private const int _NumberOfCellsPerRow = 2;

    private readonly List<(int Index, bool IsSkill)> _TotalList = [];

    [Authored]
    private float _CellSize = 0;

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUIHotKeyRegisterDlgCellView _CellViewTemplate = null!;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    private int Target => (int)DlgValue!;

    /// <summary>
    /// Rounds up, so that an odd last choice still gets a row: 5 choices give (5 + 1) / 2 = 3 rows.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) =>
        (_TotalList.Count + _NumberOfCellsPerRow - 1) / _NumberOfCellsPerRow;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => _CellSize;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.TakeCell(_CellViewTemplate);
        // Row 2 starts at entry 4. Positions past the end of the list reach the entry as index 0,
        // which hides it.
        row.SetItem(_TotalList, dataIndex * _NumberOfCellsPerRow, Target);
        return row;
    }

    protected override void OnCreate()
    {
        _Scroller.Source = this;
        _CloseBtn.onClick = () => Close();
    }

    protected override void OnOpen()
    {
        if (Target >= FirstSkillButtonTarget)
        {
            Offer([CLEAR_INDEX, DEFAULT_ATTACK_INDEX, .. LearnedSkills().Where(SuitsSkillButton)], areSkills: true);
        }
        else
        {
            Offer(
                [CLEAR_INDEX, .. CUR_AVATAR.mInventoryInfo.Select(item => item.mIndex).Where(IsQuickItem)],
                areSkills: false
            );
            // Offered apart from the items, so an item and a skill with the same number both stay,
            // told apart by IsSkill.
            Offer(LearnedSkills().Where(IsQuickSkill), areSkills: true);
        }
        _Scroller.Reload();
    }

    /// <summary>
    /// Column 0 holds the skill's index; rows with zero or less there are passed over.
    /// </summary>
    private static IEnumerable<int> LearnedSkills() =>
        Enumerable
            .Range(0, CUR_AVATAR.mSkillInfo.GetLength(0))
            .Select(row => CUR_AVATAR.mSkillInfo[row, 0])
            .Where(skill => skill > 0);

    private static bool IsQuickItem(int item) =>
        VLItemDataTable.TRY_GET_ITEM_DATA(item, out var data)
        && (
            data.mSort == VLEnum.E_ITEM_SORT.POTION
            || VLItemUtil.IsReturnHomeItem(item)
            || VLItemUtil.IsZoneMoveItem(item)
        );

    private static bool IsQuickSkill(int skill) => VLUIHotKey.KeyTypeOfSkill(skill) != VLUIHotKey.E_KEY_TYPE.NONE;

    /// <summary>
    /// Depends on the tribe and the weapon held while the dialog opens.
    /// </summary>
    private static bool SuitsSkillButton(int skill)
    {
        var tribe = CUR_AVATAR.PureTribe;
        return IsThisWeaponAttackSkill(skill, tribe, CUR_AVATAR.mWeapon)
            || skill == GetLockSkillIndex(tribe)
            || skill == GetFreeSkillIndex(tribe)
            || skill == GetDamageSkillIndex(tribe)
            || skill == ShieldSkill;
    }

    /// <summary>
    /// Distinct works within one call, so a potion that fills two bag entries is offered once.
    /// </summary>
    private void Offer(IEnumerable<int> indexes, bool areSkills) =>
        _TotalList.AddRange(indexes.Distinct().Select(index => (index, areSkills)));
}
