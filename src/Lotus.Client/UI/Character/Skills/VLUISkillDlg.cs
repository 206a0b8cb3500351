/*
 * Ties the parts of the skill dialog together through messages. The first opening enrols the tabs,
 * fills the quick slots and has the scroller list the COMMON tab. While the dialog is shown, a
 * clicked item's UI_REFRESH_SKILL_INFO fills the details and is answered with UI_CLICK_SKILL_ITEM,
 * by which the list items mark the chosen one. Answers to a spent point or a placed skill lead to
 * UpdateSkillInfoList, which redraws slots, details, list and points from the character's record.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Character;

/// <summary>
/// Where skill points are spent: the character's skills by tab, the chosen one's details, and the skill buttons of the
/// weapon in hand onto which a learned skill is put. Every change waits for the server.
/// </summary>
public sealed class VLUISkillDlg : VLUIDlgBox
{
    [Wired(Optional = true)]
    private VLUISkillEffectButton? _CommonSkillMenuButton = null;

    [Wired(Optional = true)]
    private VLUISkillEffectButton? _AttackSkillMenuButton = null;

    [Wired(Optional = true)]
    private VLUISkillEffectButton? _BuffSkillMenuButton = null;

    [Wired(Optional = true)]
    private VLUISkillEffectButton? _PartySkillMenuButton = null;

    [Wired]
    private VLUISkillQuickSlotController _QuickSlotController = null!;

    [Wired]
    private VLUISkillScroller _SkillScroller = null!;

    [Wired]
    private VLUISkillInfo _UISkillDetailInfo = null!;

    [Wired]
    private Label _SkillPointLabel = null!;

    [Wired(Optional = true)]
    private Widget? _TOPMENURECT = null;

    private VLUIEffectButtonGroup? _ButtonGroup;
    private bool _isInit;

    /// <summary>The skill in the details; 0 until one is chosen.</summary>
    public int CurrRegistSkillIndex { get; private set; }

    public VLUISkillScroller SkillList => _SkillScroller;

    public VLUISkillQuickSlotController QuickSlots => _QuickSlotController;

    protected override void OnOpen()
    {
        base.OnOpen();
        if (!_isInit)
            Init();
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(SkillText.Title), parent: _TOPMENURECT);
    }

    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
    }

    /// <summary>
    /// Adding and removing share this one list, so a message entered here is also dropped when the
    /// dialog hides. The handlers are named methods because a lambda could not be matched again for
    /// removal.
    /// </summary>
    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.UI_REFRESH_SKILL_INFO, SetSkillInfo);
        VLMessenger.RegisterListener(mode, VLMsgID.R_SKILL_POINT, SetSkillPointLabel);
        VLMessenger.RegisterListener(mode, VLMsgID.R_USE_SKILL_POINT_OK, UpdateSkillInfoList);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.UI_SET_REGISTRAT_SKILL, SetRegistrateCurrSkill);
        VLMessenger<int, int, int>.RegisterListener(mode, VLMsgID.R_SET_SKILL_HOTKEY_OK, OnSetSkillHotkeyOK);
    }

    private void Init()
    {
        EnrollButton();
        _UISkillDetailInfo.Owner.SetActive(false);
        _QuickSlotController.Owner.SetActive(false);
        _QuickSlotController.Initialized();
        SetSkillPointLabel();
        // This opens the COMMON tab by itself, so no tab needs to be chosen afterwards.
        _SkillScroller.Initialized(true);
        // Set last, so an Init that throws is tried again at the next opening.
        _isInit = true;
    }

    private void EnrollButton()
    {
        _ButtonGroup ??= new VLUIEffectButtonGroup();
        Enroll(_CommonSkillMenuButton, E_SKill_DATA_TYPE.COMMON);
        Enroll(_AttackSkillMenuButton, E_SKill_DATA_TYPE.ATTACK);
        Enroll(_BuffSkillMenuButton, E_SKill_DATA_TYPE.BUFF);
        Enroll(_PartySkillMenuButton, E_SKill_DATA_TYPE.PARTY);
        _ButtonGroup.RefreshGroupUI(0);

        void Enroll(VLUISkillEffectButton? button, E_SKill_DATA_TYPE tab)
        {
            if (button is null)
                return;

            _ButtonGroup.RegisterButtonGroup(button);
            // The lambda captures this call's own tab, so the four buttons lead to different
            // steps.
            button.SetButton(_ButtonGroup, () => _SkillScroller.ChangeStep(tab));
        }
    }

    private void SetSkillPointLabel() => _SkillPointLabel.Text = $"{VL_GLOBAL_DATA.CUR_AVATAR.mSkillPoint:n0}";

    private void SetSkillInfo(int skill)
    {
        if (skill <= 0)
            return;

        // The details are filled when the choice changes, but the broadcast below goes out even
        // for the same skill, because rows refilled in the meantime need their mark again.
        if (skill != CurrRegistSkillIndex)
        {
            CurrRegistSkillIndex = skill;
            _UISkillDetailInfo.SetSkillInfoData(skill);
        }
        VLMessenger<int>.Broadcast(VLMsgID.UI_CLICK_SKILL_ITEM, CurrRegistSkillIndex);
    }

    private void SetRegistrateCurrSkill(int skill)
    {
        if (skill <= 0)
            return;

        // Opens the slot panel with the skill waiting for a tap, then shows the same skill in the
        // details.
        _QuickSlotController.SetRegistationSkill(skill);
        SetSkillInfo(skill);
    }

    /// <summary>
    /// The arguments go unread, since the refresh takes the keys from the character's record.
    /// </summary>
    private void OnSetSkillHotkeyOK(int result, int sort, int skill) => UpdateSkillInfoList();

    private void UpdateSkillInfoList()
    {
        // This also closes the slot panel and drops the waiting skill, so a point spent while a
        // skill is being placed ends the placing.
        _QuickSlotController.RefreshUI();
        // Called directly, because SetSkillInfo would skip a skill that is already chosen and
        // leave its old level on show.
        _UISkillDetailInfo.SetSkillInfoData(CurrRegistSkillIndex);
        _SkillScroller.OnRefresCellView(CurrRegistSkillIndex);
        SetSkillPointLabel();
    }
}
