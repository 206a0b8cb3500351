/*
 * Draws one place of the skill list and turns its buttons into messages and requests. SetSkillData
 * refills the item from the character's record whenever its row is reused or refreshed. Clicks on
 * the item or on its placing button are broadcast to the dialog, while learning and raising share
 * one handler that checks the points and asks the server. The selection arrives by
 * UI_CLICK_SKILL_ITEM while the item is shown and is remembered across refills.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Net.VL_GLOBAL_DATA;
using static Lotus.Client.Rules.VLSkillUtil;

namespace Lotus.Client.UI.Character;

/// <summary>One skill of the skill list: its name, level and the buttons that learn, raise and place it.</summary>
public sealed class VLUISkillItem : Component
{
    [Wired]
    private VLUIButton _ThisItemButton = null!;

    [Wired]
    private Label _SkillNameLabel = null!;

    [Wired]
    private Label _SkillLevelLabel = null!;

    [Wired]
    private Image _SkilIconImage = null!;

    [Wired]
    private SceneObject _SelectBoarder = null!;

    [Wired]
    private Image _SelectBG = null!;

    [Wired]
    private VLUIBlockerButton _LearnButton = null!;

    [Wired]
    private VLUISKillUpgradeButton _SkillUpGradeButton = null!;

    [Wired]
    private VLUIBlockerButton _RegistrationBtn = null!;

    private bool _CanSkillLearn;
    private int _CurrSkillIndex;
    /// <summary>
    /// The last selection broadcast, kept so that a refill can decide on the mark without waiting
    /// for another message.
    /// </summary>
    private int _CurSelectedSkillIdx;

    public int SkillIndex => _CurrSkillIndex;

    public VLUISKillUpgradeButton UpgradeButton => _SkillUpGradeButton;

    public VLUIBlockerButton LearnButton => _LearnButton;

    public VLUIBlockerButton RegistrationButton => _RegistrationBtn;

    public void SetSkillData(int skill, bool canLearn)
    {
        // Hidden until the end, so an empty place (skill 0) or an unknown skill stays out of
        // sight. The fields are set before that check, so a reused item does not keep its former
        // skill.
        Owner.SetActive(false);
        (_CanSkillLearn, _CurrSkillIndex) = (canLearn, skill);
        if (skill == 0 || !VLSkillDataTable.TRY_GET_SKILL_DATA(skill, out var data))
            return;

        var level = GetCurrSkillLv(skill);
        _SkillNameLabel.Text = VLStringTable.Get(data.mNameID);
        VLUIUtil.SetImageSprite(_SkilIconImage, data.mDataNumber2D);
        SetSkillLevelLabel(data, level);
        SetEnrollBtn(skill, level);
        // The item may now hold another skill than before, so the mark is worked out again from
        // the remembered selection.
        SetActiveSelectEffect(_CurSelectedSkillIdx);
        CheckLearnButton(data, level);
        Owner.SetActive(true);
    }

    public void SetActiveSelectEffect(int skill)
    {
        _CurSelectedSkillIdx = skill;
        // Without the test for 0, an empty place would count as selected while nothing is chosen,
        // since both ids are then 0.
        var isSelected = _CurrSkillIndex != 0 && skill == _CurrSkillIndex;
        _SelectBoarder.SetActive(isSelected);
        _SelectBG.Enabled = !isSelected;
    }

    protected override void OnCreate()
    {
        // The lambda reads the field at the click, so it sends the skill that the reused item
        // holds by then.
        _ThisItemButton.onClick = () => VLMessenger<int>.Broadcast(VLMsgID.UI_REFRESH_SKILL_INFO, _CurrSkillIndex);
        _LearnButton.RegisterButtonEvent(OnClickUpLearnAndUpGradeSelectSkill);
        _SkillUpGradeButton.RegisterButtonEvent(OnClickUpLearnAndUpGradeSelectSkill);
        _RegistrationBtn.RegisterButtonEvent(OnClickRegistrationSelectedSkillItem);
    }

    protected override void OnShown() =>
        VLMessenger<int>.RegisterListener(VLMsnLRT.ADD_LISTENER, VLMsgID.UI_CLICK_SKILL_ITEM, SetActiveSelectEffect);

    protected override void OnHidden() =>
        VLMessenger<int>.RegisterListener(VLMsnLRT.REMOVE_LISTENER, VLMsgID.UI_CLICK_SKILL_ITEM, SetActiveSelectEffect);

    private void SetSkillLevelLabel(VL_SKILL_DATA data, int level)
    {
        // Keeps the level within the table's range. With a maximum of 10, level 10 or more shows
        // the word for the highest, 3 shows the number, and 0 or less shows a grey 0.
        level = Math.Clamp(level, 0, data.mMaxUpgradePoint);
        var word = VLStringTable.Get(SkillText.Level);
        var text =
            level >= data.mMaxUpgradePoint ? $"<color=#ffa264>{VLStringTable.Get(SkillText.Highest)}</color>"
            : level > 0 ? $"{word} <color=#FFDB8D>{level}</color>"
            : $"<color=#999999>{word} 0</color>";
        var bonus = GetSpecialSkillLevel(data.mIndex);
        // The bonus is added to whichever text was chosen, so an unlearned skill with 2 bonus
        // levels reads 0(+2).
        _SkillLevelLabel.Text = bonus >= 1 ? $"{text}<color=#FFDB8D>(+{bonus})</color>" : text;
    }

    private void SetEnrollBtn(int skill, int level)
    {
        _RegistrationBtn.ActiveButton(false);
        // The placing button stays hidden for a skill that is not learned or may not go on a
        // button.
        if (level == 0 || !IsRegisterableSkillInSkillBtn(skill))
            return;

        var isOnAButton = IsContainHotkeySkillInfo(skill);
        _RegistrationBtn.SetButtonLabel(VLStringTable.Get(isOnAButton ? SkillText.OnAButton : SkillText.PutOnAButton));
        // A skill that is already on a button has its placing button blocked, with a caption that
        // says so.
        _RegistrationBtn.SetActivaeBlocker(isOnAButton);
    }

    private void CheckLearnButton(VL_SKILL_DATA data, int level)
    {
        // Both are hidden first, because a reused item may change from a learned skill to an
        // unlearned one.
        _LearnButton.ActiveButton(false);
        _SkillUpGradeButton.ActiveButton(false);
        var points = CUR_AVATAR.mSkillPoint;
        if (level != 0)
        {
            _SkillUpGradeButton.SetActivaeBlocker(false);
            _SkillUpGradeButton.SetButtonLabel("+");
            // Blocking also shows the button, so at the highest level or without points the "+" is
            // visible but dead.
            if (level >= data.mMaxUpgradePoint || points < 1)
                _SkillUpGradeButton.SetActivaeBlocker(true);
            return;
        }

        _LearnButton.SetButtonLabel($"{data.mLearnSkillPoint}");
        // The caption is the price in points: a skill costing 3 is blocked while the character has
        // 2.
        _LearnButton.SetActivaeBlocker(points < data.mLearnSkillPoint || !_CanSkillLearn);
    }

    /// <summary>
    /// Serves both buttons. The blockers show the state at the last refill, and a held "+" calls
    /// this repeatedly, so the conditions are tested again here.
    /// </summary>
    private void OnClickUpLearnAndUpGradeSelectSkill()
    {
        var points = CUR_AVATAR.mSkillPoint;
        if (points < 1)
        {
            Tell.Error(SkillText.TooFewPoints);
            return;
        }
        if (!VLSkillDataTable.TRY_GET_SKILL_DATA(_CurrSkillIndex, out var data))
        {
            Owner.SetActive(false);
            return;
        }

        // Raising a learned skill costs 1 point, and learning a new one costs the table's price.
        var cost = IsContainNetSkillInfo(_CurrSkillIndex) ? 1 : data.mLearnSkillPoint;
        if (points < cost)
            Tell.Error(SkillText.TooFewPoints);
        else if (GetCurrSkillLv(_CurrSkillIndex) >= data.mMaxUpgradePoint)
            Tell.Error(SkillText.AtItsHighest);
        else
        {
            // Sent before the request, so the dialog has this skill chosen when the answer comes
            // and refreshes its details.
            VLMessenger<int>.Broadcast(VLMsgID.UI_REFRESH_SKILL_INFO, _CurrSkillIndex);
            VL_NETWORK_OBJECT.Instance.T_USE_SKILL_POINT(cost, _CurrSkillIndex);
        }
    }

    private void OnClickRegistrationSelectedSkillItem()
    {
        if (IsRegisterableSkillInSkillBtn(_CurrSkillIndex))
            VLMessenger<int>.Broadcast(VLMsgID.UI_SET_REGISTRAT_SKILL, _CurrSkillIndex);
        else
            Tell.Error(SkillText.NotForAButton);
    }
}
