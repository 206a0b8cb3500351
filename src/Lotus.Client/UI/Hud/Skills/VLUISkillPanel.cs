/*
 * Owns the row of skill buttons and stands between them and the game. A tap comes back through
 * OnSkillBtnClick as a cast, a long press opens the dialog that assigns a skill. While the panel
 * is shown, messages reload buttons after a hotkey or weapon change and start the cooldown on a
 * cast. Initialize must run before the buttons are used, since it gives them their owner and
 * position.
 */
using Lotus.Client.World;
using static Lotus.Client.UI.Hud.VLUISkillBtn;

namespace Lotus.Client.UI.Hud;

/// <summary>The skill buttons of the weapon in hand, and the button that picks the next target.</summary>
public sealed class VLUISkillPanel : Component
{
    public const int ButtonsPerWeapon = 4;

    private const int Success = 0;

    [Wired]
    private VLUIButton TargetBtn = null!;

    private VLUIDlgBox? _RegisterDlg;

    [Wired]
    public VLUISkillBtn[] SkillBtns { get; private set; } = [];

    public void Initialize()
    {
        for (var index = 0; index < SkillBtns.Length; index++)
            SkillBtns[index].init(this, index);
    }

    public void UpdateEx()
    {
        foreach (var button in SkillBtns)
            button.UpdateEx();
    }

    public void ResetAllSkillBtns()
    {
        foreach (var button in SkillBtns)
            button.ResetInfo();
    }

    public void OnSkillBtnClick(int btnIdx)
    {
        if (SkillBtns.ElementAtOrDefault(btnIdx) is { IsValid: true } button)
            VLGame.Instance?.DO_MY_PLAYER_SKILL(button.SkillIndex);
    }

    /// <summary>
    /// Takes the index in the whole hotkey record, not the button's position. The dialog is kept so
    /// that a successful registration can close it.
    /// </summary>
    public void OnSkillBtnLongPress(int infoIdx) =>
        _RegisterDlg = HudActions.OpenDialog(
            VLEnum.E_DLG_ID.HOT_KEY_REGISTER,
            VLUIHotKeyRegisterDlg.FirstSkillButtonTarget + infoIdx
        );

    public void CloseRegisterDlg()
    {
        // The player may already have closed the dialog, so it is checked before Close.
        if (_RegisterDlg.IsAlive())
            _RegisterDlg.Close();
        _RegisterDlg = null;
    }

    /// <summary>Every cast locks every button, wherever it came from.</summary>
    public void StartSkillCoolTime(int skillIndex)
    {
        foreach (var button in SkillBtns)
            button.StartCoolTime(button.SkillIndex == skillIndex ? CoolState.OwnSkill : CoolState.ShortLock);
    }

    protected override void OnCreate() => TargetBtn.onClick = () => VLGame.Instance?.SetMenualTarget();

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    /// <summary>
    /// Adding and removing share one list, so a listener added here is also removed when the panel
    /// hides.
    /// </summary>
    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_SKILL_HOTKEY_INFO, R_SKILL_HOTKEY_INFO);
        VLMessenger<int, int, int>.RegisterListener(mode, VLMsgID.R_SET_SKILL_HOTKEY_OK, R_SET_SKILL_HOTKEY_OK);
        VLRefMessenger1<int, ITEM_FACTOR>.RegisterListener(
            mode,
            VLMsgID.R_MY_PLAYER_EQUIP_INFO,
            R_MY_PLAYER_EQUIP_INFO
        );
        VLMessenger<int>.RegisterListener(mode, VLMsgID.REQ_CAST_SKILL, StartSkillCoolTime);
    }

    /// <summary>
    /// Entry 7 maps to button 7 % 4 = 3. If the entry belongs to another weapon, the button just
    /// reloads its own entry for the weapon in hand.
    /// </summary>
    private void R_SKILL_HOTKEY_INFO(int infoIdx) =>
        SkillBtns.ElementAtOrDefault(infoIdx % ButtonsPerWeapon)?.ResetInfo();

    private void R_SET_SKILL_HOTKEY_OK(int result, int buttonSort, int skillIndex)
    {
        if (result == Success)
            CloseRegisterDlg();
    }

    /// <summary>
    /// Other equipment leaves the buttons alone, because only the weapon decides which entries they
    /// read.
    /// </summary>
    private void R_MY_PLAYER_EQUIP_INFO(int equipSlot, ref ITEM_FACTOR item)
    {
        if (equipSlot == VLDT.EquipSlotID._05_WEAPON)
            ResetAllSkillBtns();
    }
}
