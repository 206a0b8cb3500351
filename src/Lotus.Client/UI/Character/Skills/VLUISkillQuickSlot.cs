/*
 * Shows the skill on one button and, when tapped, puts the waiting skill there. The controller
 * gives the slot its position and icon and makes it ready; until then a tap does nothing. The
 * skill to place is read from the controller at the tap.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Character;

/// <summary>One of the four skill buttons of the weapon in hand, as the skill dialog shows it.</summary>
public sealed class VLUISkillQuickSlot : Component
{
    /// <summary>The only skill that the client keeps from a second button of the same weapon.</summary>
    private const int SingleButtonSkill = 82;

    [Wired]
    private Image _QuickSlotSkillIcon = null!;

    [Wired]
    private VLUIButton _QuickSlotButton = null!;

    private int _CurrSkillHotkeySlotIndex;
    private bool _IsRegistrationReady;
    private VLUISkillQuickSlotController? _Owner;

    public void Init(VLUISkillQuickSlotController? owner = null)
    {
        _IsRegistrationReady = false;
        _QuickSlotSkillIcon.Enabled = false;
        // Without an argument the earlier controller is kept.
        _Owner = owner ?? _Owner;
    }

    public void SetSkillIcon(int skill)
    {
        // Switched off first, so an empty or unknown skill leaves no old icon.
        _QuickSlotSkillIcon.Enabled = false;
        if (skill == 0 || !VLSkillDataTable.TRY_GET_SKILL_DATA(skill, out var data))
            return;

        VLUIUtil.SetImageSprite(_QuickSlotSkillIcon, data.mDataNumber2D);
        _QuickSlotSkillIcon.Enabled = true;
    }

    public void SetSkillHotKeyData(int position, int skill)
    {
        _CurrSkillHotkeySlotIndex = position;
        SetSkillIcon(skill);
    }

    public void SetReadyRegistartionHotSkill(bool ready) => _IsRegistrationReady = ready;

    public void Reset() => _IsRegistrationReady = false;

    public void SetRegistSkill(int position, int skill)
    {
        // Positions count from 0 here but from 1 in the request, so the first slot sends 1. The
        // panel hides if the call returns true and otherwise stays open for another tap.
        if (VL_NETWORK_OBJECT.Instance.T_SET_SKILL_HOTKEY(position + 1, skill))
            _Owner?.Owner.SetActive(false);
    }

    protected override void OnCreate() => _QuickSlotButton.onClick = OnClickSelectSkillQuickSlot;

    private void OnClickSelectSkillQuickSlot()
    {
        if (!_IsRegistrationReady || _Owner is null)
            return;

        var skill = _Owner.CurrReadyRegistrationSkillIndex;
        // Skill 82 is refused if a button already holds it; other skills go straight to the
        // request.
        if (skill == SingleButtonSkill && VLSkillUtil.IsContainHotkeySkillInfo(SingleButtonSkill))
            Tell.Error(SkillText.AlreadyOnAButton);
        else
            SetRegistSkill(_CurrSkillHotkeySlotIndex, skill);
    }
}
