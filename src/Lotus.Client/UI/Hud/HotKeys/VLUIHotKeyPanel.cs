using Lotus.Client.World;
using static Lotus.Client.UI.Hud.VLUIHotKey;

namespace Lotus.Client.UI.Hud;

/// <summary>The bar of quick slots, and the buttons beside it.</summary>
public sealed partial class VLUIHotKeyPanel : Component
{
    private VLUIDlgBox? _RegisterDlg;

    /// <summary>Slot k shows row k of the server's record.</summary>
    [Wired]
    public VLUIHotKey[] HotKeys { get; private set; } = [];

    public void Initialize()
    {
        for (var index = 0; index < HotKeys.Length; index++)
            HotKeys[index].Init(this, index);

        if (VLZoneUtil.IsTribeBattleZone(VLZoneUtil.CurrentType))
            AutoHuntBtn.SetActiveEx(false);
    }

    public void PrepareGame()
    {
        ResetHotKeysInfo();
        UpdateGameStateInfo();
        SetPanelType(0);
        PrepareSideButtons();
    }

    public void UpdateHotKeysEx()
    {
        foreach (var key in HotKeys)
            key.UpdateEx();
    }

    public void ResetHotKeysInfo()
    {
        foreach (var key in HotKeys)
            key.UpdateKeyInfo(forcedly: true);
    }

    public void OnKeyLongPress(int keyIndex) =>
        _RegisterDlg = HudActions.OpenDialog(VLEnum.E_DLG_ID.HOT_KEY_REGISTER, keyIndex);

    public void CloseRegisterDlg()
    {
        if (_RegisterDlg.IsAlive())
            _RegisterDlg.Close();
        _RegisterDlg = null;
    }

    /// <summary>The first slot that holds the skill, or -1.</summary>
    public int FindSkillHotKey(int skillIndex)
    {
        for (var index = 0; index < HotKeys.Length; index++)
        {
            if (HotKeys[index].IsSkill && HotKeys[index].ItemIndex == skillIndex)
                return index;
        }
        return -1;
    }

    public void StartHotKeysCoolTime(E_KEY_TYPE keyType)
    {
        foreach (var key in HotKeys)
        {
            if (key.IsValid && key.CheckKeyType(keyType))
                key.StartCoolTime();
        }
    }

    public void StartSkillHotKeysCoolTime(int skillIndex)
    {
        if (KeyAt(FindSkillHotKey(skillIndex)) is { } key)
            StartHotKeysCoolTime(key.KeyType);
    }

    /// <summary>Whether a slot with the same kind of item was put on automatic use earlier, and so acts instead.</summary>
    public bool FindPrevAutoUseItemKey(int keyIdx) =>
        HasEarlierRival(keyIdx, static (key, other) => other.IsItem && other.CheckKeyType(key.KeyType));

    /// <summary>Whether a slot with the same skill was put on automatic use earlier, and so acts instead.</summary>
    public bool FindPrevAutoUseSkillKey(int keyIdx) =>
        HasEarlierRival(keyIdx, static (key, other) => other.IsSkill && other.ItemIndex == key.ItemIndex);

    private bool HasEarlierRival(int keyIdx, Func<VLUIHotKey, VLUIHotKey, bool> areRivals)
    {
        if (KeyAt(keyIdx) is not { } key)
            return false;

        foreach (var other in HotKeys)
        {
            if (other.IsAutoUseState && other.AutoUseTime < key.AutoUseTime && areRivals(key, other))
                return true;
        }
        return false;
    }

    private void UpdateGameStateInfo()
    {
        VLGame.Instance?.SetFastRunState(IsSwitchedOn(E_KEY_TYPE.SKILL_FAST_RUN));
        VLGame.Instance?.SetLongJumpState(IsSwitchedOn(E_KEY_TYPE.SKILL_LONG_JUMP));
    }

    private bool IsSwitchedOn(E_KEY_TYPE keyType) =>
        HotKeys.Any(key => key.CheckKeyType(keyType) && key.IsAutoUseState);

    private VLUIHotKey? KeyAt(int index) => index >= 0 && index < HotKeys.Length ? HotKeys[index] : null;
}
