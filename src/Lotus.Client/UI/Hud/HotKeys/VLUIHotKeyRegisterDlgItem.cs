/*
 * Shows one choice and turns a click on it into a request for the target it was given. SetItemInfo
 * has to run first, since it stores the index, the kind and the target that OnSelfClick reads
 * later. The range of the target decides the route: a local broadcast for auto-hunting, or one of
 * two network calls for skill buttons and quick slots.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.UI.Hud.VLUIHotKeyRegisterDlg;

namespace Lotus.Client.UI.Hud;

/// <summary>One choice of the register dialog. A click sends it at once.</summary>
public sealed class VLUIHotKeyRegisterDlgItem : Component
{
    private const int ClearTitleText = 12732;
    private const int ClearDescriptionText = 12771;
    private const int NormalAttackDescriptionText = 12772;

    /// <summary>
    /// Shared by all entries and passed by ref for each description, so its rows must be read
    /// before the next one is built. DescriptionOf does so by joining them at once.
    /// </summary>
    private static List<SkillAbilityRow>? _SkillAbilityList;

    [Wired]
    private VLUIButton _ItemBtn = null!;

    [Wired]
    private Label _TitleLbl = null!;

    [Wired]
    private Label _DescLbl = null!;

    [Wired]
    private Image _ItemIcon = null!;

    /// <summary>Never shown: it lends its sprite to the choice that empties the target.</summary>
    [Wired]
    private Image _ClearIcon = null!;

    [Wired]
    private Image _ItemIconBG = null!;

    private int _SlotIndex = -1;
    private int _ItemIndex = -1;
    private bool _IsSkill;

    /// <summary>
    /// Keeps the last index shown while the entry is hidden, because SetItemInfo returns before
    /// storing a new one.
    /// </summary>
    public int ItemIndex => _ItemIndex;

    public bool IsSkill => _IsSkill;

    /// <summary>An index below 1 hides the entry.</summary>
    public void SetItemInfo(int itemIndex, bool isSkill, int slotIndex)
    {
        Owner.SetActive(itemIndex > 0);
        if (itemIndex < 1)
            return;

        (_ItemIndex, _IsSkill, _SlotIndex) = (itemIndex, isSkill, slotIndex);
        _ItemIconBG.Enabled = itemIndex == CLEAR_INDEX || !isSkill;

        // The row may have shown another entry before, and a table may lack this one.
        (_TitleLbl.Text, _DescLbl.Text, _ItemIcon.Sprite) = ("", "", null);
        // Must be tested before isSkill: the list for skill buttons marks the clearing choice as a
        // skill too, and it would be looked up as skill 999.
        if (itemIndex == CLEAR_INDEX)
            SetInfo_Clear();
        else if (isSkill)
            SetInfo_Skill(itemIndex);
        else
            SetInfo_Item(itemIndex);
    }

    public void OnSelfClick()
    {
        // Ignores a click that comes before SetItemInfo has stored a choice, while both fields are
        // still -1.
        if (_SlotIndex < 0 || _ItemIndex < 1)
            return;

        var clears = _ItemIndex == CLEAR_INDEX;
        var number = clears ? 0 : _ItemIndex;
        switch (_SlotIndex)
        {
            // The higher range comes first, since a target of 1000 also passes the test for 100.
            // Listeners get the raw index, so clearing arrives here as 999 and not as 0.
            case >= FirstAutoHuntTarget:
                VLMessenger<int>.Broadcast(VLMsgID.UI_AUTO_HUNTING_REGISTER_SKILL, _ItemIndex);
                break;
            case >= FirstSkillButtonTarget:
                // The remainder drops the weapon's share of the target and the 1 makes buttons
                // count from one: target 100 gives button 1, and so does 100 + ButtonsPerWeapon.
                var button = (_SlotIndex - FirstSkillButtonTarget) % VLUISkillPanel.ButtonsPerWeapon + 1;
                VL_NETWORK_OBJECT.Instance.T_SET_SKILL_HOTKEY(button, number);
                break;
            default:
                var sort = _IsSkill ? HotKeySort.Skill : HotKeySort.Item;
                // Clearing sends the sort Empty with number 0, whatever _IsSkill says.
                VL_NETWORK_OBJECT.Instance.T_SET_ITEM_HOTKEY(_SlotIndex, clears ? HotKeySort.Empty : sort, number, 0);
                break;
        }
    }

    protected override void OnCreate() => _ItemBtn.onClick = OnSelfClick;

    /// <summary>What the skill does at the level that the character has it, bonus levels included.</summary>
    private static string DescriptionOf(VL_SKILL_DATA skill)
    {
        if (skill.mIndex == DEFAULT_ATTACK_INDEX)
            return VLStringTable.Get(NormalAttackDescriptionText);

        var bonus = VLSkillUtil.GetSpecialSkillLevel(skill.mIndex);
        VLSkillUtil.GET_SKILL_ABLILITY_LIST(
            skill,
            VLSkillUtil.GetCurrSkillLv(skill.mIndex),
            bonus,
            ref _SkillAbilityList
        );
        // A skill without ability rows falls back to its fixed description.
        if (_SkillAbilityList.Count == 0)
            return VLStringTable.Get(skill.mDescribe);

        return string.Join('\n', _SkillAbilityList.Select(Describe));

        string Describe(SkillAbilityRow row)
        {
            var amount = VLSkillUtil.GetSkillEndWord(row.Ability, bonus < 1 ? row.Value : row.RaisedValue);
            return $"{VLStringTable.Get(row.TextId)} {amount}";
        }
    }

    private void SetInfo_Clear()
    {
        _TitleLbl.Text = VLStringTable.Get(ClearTitleText);
        _DescLbl.Text = VLStringTable.Get(ClearDescriptionText);
        _ItemIcon.Sprite = _ClearIcon.Sprite;
    }

    private void SetInfo_Skill(int idx)
    {
        // If the table lacks the skill, the blanks set by SetItemInfo stay.
        if (VLSkillDataTable.TRY_GET_SKILL_DATA(idx, out var skill))
            Show(skill.mNameID, DescriptionOf(skill), skill.mDataNumber2D);
    }

    private void SetInfo_Item(int idx)
    {
        if (VLItemDataTable.TRY_GET_ITEM_DATA(idx, out var item))
            Show(item.mNameID, VLStringTable.Get(item.mDescribe), item.mDataNumber2D);
    }

    private void Show(int nameId, string description, int iconId)
    {
        _TitleLbl.Text = VLStringTable.Get(nameId);
        _DescLbl.Text = description;
        VLUIUtil.SetImageSprite(_ItemIcon, iconId);
    }
}
