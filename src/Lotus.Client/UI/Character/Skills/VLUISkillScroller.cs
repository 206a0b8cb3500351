/*
 * Builds the list of skills for a tab and feeds it to the recycling list as rows of two.
 * ChangeStep collects the ids with EnrollSkill, reloads the rows and announces the first skill,
 * which the dialog then shows. The recycling list calls back for the row count, the height and the
 * filled cells, all taken from the same id list. OnRefresCellView redraws the rows in place, while
 * RerollSkill collects the ids anew first.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Net.VL_GLOBAL_DATA;
using static Lotus.Client.Rules.VLSkillUtil;

namespace Lotus.Client.UI.Character;

/// <summary>The skills of the chosen tab, two a row: those learned, and those up to 57 that could be.</summary>
public sealed class VLUISkillScroller : Component, IListSource
{
    /// <summary>Skills after this one are listed once they are learned.</summary>
    private const int LastListedUnlearned = 57;

    private readonly List<int> _CurrActivateSkillIndexs = [];
    /// <summary>
    /// None until the first ChangeStep; RerollSkill does nothing in that state.
    /// </summary>
    private E_SKill_DATA_TYPE _CurrActiveStep = E_SKill_DATA_TYPE.None;
    private bool _IsCanLearnSkill;

    [Authored]
    private float _CellSize = 0;

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUISkilICellView _CellViewTemplate = null!;

    /// <summary>Says why a tab has no skill, in place of its rows.</summary>
    [Wired]
    private Label _EmptyLabel = null!;

    private readonly int _NumberOfCellsPerRow = 2;

    public IReadOnlyList<int> Skills => _CurrActivateSkillIndexs;

    public E_SKill_DATA_TYPE CurrentStep => _CurrActiveStep;

    public void Initialized(bool canLearn)
    {
        _IsCanLearnSkill = canLearn;
        // The source is set before ChangeStep, whose reload needs it to ask for rows.
        _Scroller.Source = this;
        ChangeStep(E_SKill_DATA_TYPE.COMMON);
    }

    public void ChangeStep(E_SKill_DATA_TYPE tab)
    {
        _CurrActiveStep = tab;
        // The ids must be collected before the reload, since the row count and cells are read from
        // them.
        EnrollSkill(tab);
        _Scroller.Reload();
        _EmptyLabel.Owner.SetActive(_CurrActivateSkillIndexs.Count == 0);
        _EmptyLabel.Text = VLStringTable.Get(
            tab == E_SKill_DATA_TYPE.PARTY ? SkillText.NoFormation : SkillText.NoneOfThisKind
        );
        // An empty tab announces nothing, so the details keep the skill shown before.
        if (_CurrActivateSkillIndexs.Count > 0)
            VLMessenger<int>.Broadcast(VLMsgID.UI_REFRESH_SKILL_INFO, _CurrActivateSkillIndexs[0]);
    }

    public void EnrollSkill(E_SKill_DATA_TYPE tab)
    {
        _CurrActivateSkillIndexs.Clear();
        var (tribe, weapon) = (CUR_AVATAR.RealTribe, CUR_AVATAR.mWeapon);
        var learned = CUR_AVATAR.mSkillInfo;
        for (var row = 0; row < learned.GetLength(0); row++)
        {
            // Column 0 holds the skill's id, and 0 marks an unused row.
            var skill = learned[row, 0];
            if (skill != 0 && VLSkillDataTable.TRY_GET_SKILL_DATA(skill, out var data))
                Add(data.mIndex);
        }
        // Adds the candidates from 1 to 57 whether learned or not. A learned skill in that range
        // was added above and is not entered twice.
        for (var skill = 1; skill <= LastListedUnlearned; skill++)
            Add(skill);
        // Puts learned and unlearned skills together in order of id, so learned ones after 57 come
        // last.
        _CurrActivateSkillIndexs.Sort();

        void Add(int skill)
        {
            if (Fits(tab, skill, tribe, weapon) && !_CurrActivateSkillIndexs.Contains(skill))
                _CurrActivateSkillIndexs.Add(skill);
        }
    }

    /// <summary>Refills the rows in view from the character's record.</summary>
    public void OnRefresCellView(int skill)
    {
        // The list of ids is left as it is, so this suits a changed level or hotkey, which the
        // items read for themselves.
        _Scroller.RefreshCells();
        VLMessenger<int>.Broadcast(VLMsgID.UI_CLICK_SKILL_ITEM, skill);
    }

    public void RerollSkill(int skill)
    {
        if (_CurrActiveStep == E_SKill_DATA_TYPE.None)
            return;

        EnrollSkill(_CurrActiveStep);
        _Scroller.ReloadInPlace();
        VLMessenger<int>.Broadcast(VLMsgID.UI_CLICK_SKILL_ITEM, skill);
    }

    /// <summary>
    /// Rounds up, so an odd skill still gets a row: 5 skills give (5 + 2 - 1) / 2 = 3 rows, and
    /// none give 0.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) =>
        (_CurrActivateSkillIndexs.Count + _NumberOfCellsPerRow - 1) / _NumberOfCellsPerRow;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => _CellSize;

    public ListCell GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.TakeCell(_CellViewTemplate);
        // The row number becomes the position of its first skill: row 2 starts at entry 4.
        row.SetSkillData(_CurrActivateSkillIndexs, dataIndex * _NumberOfCellsPerRow, _IsCanLearnSkill);
        return row;
    }

    /// <summary>
    /// A buff that is not tied to a weapon fits whatever is in hand, while a weapon buff must
    /// belong to the current weapon and tribe. A tab outside these four, such as None, fits no
    /// skill.
    /// </summary>
    private static bool Fits(E_SKill_DATA_TYPE tab, int skill, int tribe, int weapon) =>
        tab switch
        {
            E_SKill_DATA_TYPE.COMMON => IsCommonSkill(tribe, skill),
            E_SKill_DATA_TYPE.ATTACK => IsThisWeaponAttackSkill(skill, tribe, weapon),
            E_SKill_DATA_TYPE.BUFF => IsSkillUIBuffSkill(skill)
                && (!IsWeaponBuffSkillUI(skill) || IsThisWeaponBuffSkill(skill, tribe, weapon)),
            E_SKill_DATA_TYPE.PARTY => CheckPartySkillIndex(skill),
            _ => false,
        };
}
