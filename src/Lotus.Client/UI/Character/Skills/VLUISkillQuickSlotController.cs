/*
 * Fills the slots from the character's hotkeys for the weapon in hand and holds the skill that
 * waits to be placed. SetRegistationSkill opens the panel and makes the slots ready; a tapped slot
 * reads CurrReadyRegistrationSkillIndex and sends the request itself. Closing or refreshing drops
 * the waiting skill.
 */
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Character;

/// <summary>
/// The skill buttons of the weapon in hand, which the skill dialog opens to place a learned skill: the next slot tapped
/// receives it.
/// </summary>
public sealed class VLUISkillQuickSlotController : Component
{
    private const int KeysPerWeapon = 4;

    [Wired]
    private VLUISkillQuickSlot[] _QuickSlots = [];

    [Wired]
    private VLUIButton _CloseBtn = null!;

    /// <summary>
    /// Kept between refreshes, since a key that is passed over leaves its place's earlier entry
    /// standing.
    /// </summary>
    private int[]? _ReservationSkillList;

    public int CurrReadyRegistrationSkillIndex { get; private set; } = -1;

    public IReadOnlyList<VLUISkillQuickSlot> QuickSlots => _QuickSlots;

    public void Initialized() => Init();

    public void Init()
    {
        _ReservationSkillList ??= new int[_QuickSlots.Length];
        foreach (var slot in _QuickSlots)
            slot.Init(this);
        SetQuickSlotSkills();
    }

    /// <summary>A key whose skill may not go on a button keeps the place's earlier skill.</summary>
    public void SetQuickSlotSkills()
    {
        var list = _ReservationSkillList ??= new int[_QuickSlots.Length];
        // The keys lie in one array, four to a weapon: weapon 2 reads keys 4 to 7, weapon 3 reads
        // 8 to 11, and other values read 0 to 3.
        var first = CUR_AVATAR.mWeapon switch
        {
            2 => KeysPerWeapon,
            3 => 2 * KeysPerWeapon,
            _ => 0,
        };
        var keys = CUR_AVATAR.mSkillHotkeyInfo;
        for (var position = 0; position < KeysPerWeapon && position < list.Length; position++)
        {
            var skill = keys[first + position];
            if (VLSkillUtil.IsRegisterableSkillInSkillBtn(skill))
                list[position] = skill;
        }
        for (var position = 0; position < _QuickSlots.Length; position++)
            _QuickSlots[position].SetSkillHotKeyData(position, list[position]);
    }

    public void OnClickClose()
    {
        // -1 means that no skill is waiting.
        CurrReadyRegistrationSkillIndex = -1;
        foreach (var slot in _QuickSlots)
            slot.SetReadyRegistartionHotSkill(false);
        Owner.SetActive(false);
    }

    public void RefreshUI()
    {
        OnClickClose();
        SetQuickSlotSkills();
    }

    public void SetRegistationSkill(int skill)
    {
        // Closing resets the waiting skill to -1, so it has to come before the new skill is stored
        // and the slots are made ready.
        OnClickClose();
        SetQuickSlotSkills();
        CurrReadyRegistrationSkillIndex = skill;
        foreach (var slot in _QuickSlots)
            slot.SetReadyRegistartionHotSkill(true);
        Owner.SetActive(true);
    }

    protected override void OnCreate() => _CloseBtn.onClick = OnClickClose;
}
