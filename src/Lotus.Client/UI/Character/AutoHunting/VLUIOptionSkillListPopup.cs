/*
 * Offers the skills that fit one auto-hunt slot and sends the one picked. The dialog opens it with
 * the kind of slot, which fills _AttackSkillList and reloads the scroller; the scroller then asks
 * for its rows through the list source methods. The pick arrives at SetRegisterSkill as a message,
 * heard only while the pop-up is shown, and goes out through the owner. Initializ must therefore
 * run before a skill can be sent.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Character;

/// <summary>The attack skills of the weapon in hand, from which auto-hunt's single or area skill is picked.</summary>
public sealed class VLUIOptionSkillListPopup : Component, IListSource
{
    private const int _NumberOfCellsPerRow = 2;
    private const int NoSelection = -1;
    private const int AlreadyChosen = 100339;

    private readonly List<int> _AttackSkillList = [];
    /// <summary>
    /// Holds an E_Select_Type value, not the slot number that is sent; SetRegisterSkill works that
    /// out.
    /// </summary>
    private int _CurrSelectAutoHuntingSkillSlotIndex = NoSelection;
    private VLUIAutoHuntingOptionSettingDlg? _Owner;

    [Authored]
    private float _CellSize = 0;

    [Wired]
    private VLUIButton _CloseBtn = null!;

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUIHotKeyRegisterDlgCellView _CellViewTemplate = null!;

    /// <summary>
    /// Numbered from the hot-key dialog's constant because that dialog's cell view draws the rows
    /// and is handed this value.
    /// </summary>
    public enum E_Select_Type
    {
        Single = VLUIHotKeyRegisterDlg.FirstAutoHuntTarget,
        Multi = VLUIHotKeyRegisterDlg.FirstAutoHuntTarget + 1,
    }

    public void Initializ(VLUIAutoHuntingOptionSettingDlg owner)
    {
        _Owner = owner;
        Reset();
    }

    /// <summary>
    /// Also called by the dialog after each skill answer, which closes the list and drops the
    /// pending choice.
    /// </summary>
    public void Reset()
    {
        _CurrSelectAutoHuntingSkillSlotIndex = NoSelection;
        this.SetActiveEx(false);
    }

    public void SetChangeOptionAutoHungingReservationSkill(E_Select_Type skillslot)
    {
        // Stored before the list is reloaded, since GetCellView passes it on to the cells.
        _CurrSelectAutoHuntingSkillSlotIndex = (int)skillslot;
        this.SetActiveEx(true);
        SortAttackSkillList(_CurrSelectAutoHuntingSkillSlotIndex);
    }

    /// <summary>
    /// Filters rather than sorts: skills keep the order of the avatar's skill table.
    /// </summary>
    public void SortAttackSkillList(int selectAutoHuntingSkillSlotIndex)
    {
        _AttackSkillList.Clear();
        var (tribe, weapon) = (CUR_AVATAR.PureTribe, CUR_AVATAR.mWeapon);
        // The area slot takes sub-type 4; any other argument is treated as the single slot and
        // takes 2 or 3.
        var wanted = selectAutoHuntingSkillSlotIndex == (int)E_Select_Type.Multi ? [4] : (int[])[2, 3];
        for (var row = 0; row < CUR_AVATAR.mSkillInfo.GetLength(0); row++)
        {
            var skill = CUR_AVATAR.mSkillInfo[row, 0];
            // Ids of 0 or less are skipped, and a skill found in several rows is listed once. The
            // table lookup must precede the sub-type test, which reads its data.
            if (
                skill > 0
                && !_AttackSkillList.Contains(skill)
                && VLSkillDataTable.TRY_GET_SKILL_DATA(skill, out var data)
                && VLSkillUtil.IsThisWeaponAttackSkill(skill, tribe, weapon)
                && wanted.Contains(data.mSubType)
            )
                _AttackSkillList.Add(skill);
        }
        _Scroller.Reload();
    }

    public void SetRegisterSkill(int skillIdx)
    {
        var weapon = CUR_AVATAR.mWeapon;
        if (_CurrSelectAutoHuntingSkillSlotIndex == NoSelection || weapon is < 1 or > 3)
            return;

        // Must match the layout the dialog reads: weapon 3 with the area skill gives 2 * 2 + 1 =
        // 5.
        var slot = 2 * (weapon - 1) + (_CurrSelectAutoHuntingSkillSlotIndex == (int)E_Select_Type.Multi ? 1 : 0);
        if (CUR_AVATAR.mAutoHuntInfo[slot] == skillIdx)
        {
            VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(AlreadyChosen));
            return;
        }
        // Hides only if the request went out; otherwise the list stays open for another try.
        if (_Owner is not null && _Owner.SendNetWorkOptionCangeData(slot, skillIdx))
            this.SetActiveEx(false);
    }

    /// <summary>
    /// Rounds up so that an odd last skill gets a row: 5 skills give (5 + 1) / 2 = 3 rows, and none
    /// give 0.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) =>
        (_AttackSkillList.Count + _NumberOfCellsPerRow - 1) / _NumberOfCellsPerRow;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => _CellSize;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.TakeCell(_CellViewTemplate);
        // The cell gets the whole list and the index of its first skill: row 2 starts at skill 4.
        row.SetItem(_AttackSkillList, dataIndex * _NumberOfCellsPerRow, _CurrSelectAutoHuntingSkillSlotIndex);
        return row;
    }

    protected override void OnCreate()
    {
        _Scroller.Source = this;
        // Only hides; the next opening sets the selection afresh.
        _CloseBtn.onClick = () => this.SetActiveEx(false);
    }

    protected override void OnShown() =>
        VLMessenger<int>.RegisterListener(
            VLMsnLRT.ADD_LISTENER,
            VLMsgID.UI_AUTO_HUNTING_REGISTER_SKILL,
            SetRegisterSkill
        );

    protected override void OnHidden() =>
        VLMessenger<int>.RegisterListener(
            VLMsnLRT.REMOVE_LISTENER,
            VLMsgID.UI_AUTO_HUNTING_REGISTER_SKILL,
            SetRegisterSkill
        );
}
