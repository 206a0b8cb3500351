/*
 * Ties the bar to the messages that concern its slots, for as long as it is shown. OnShown and
 * OnHidden go through the same list in RegisterMsgListeners, so what is added is also removed; a
 * new message belongs in that list. A new record or a bag change refreshes the slots, a successful
 * use or a cast starts cool-downs, and a change of weapon fills the slots again.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIHotKeyPanel
{
    private const int Success = 0;
    private const E_EXTRA_SOUND_TYPE DrinkingSound = E_EXTRA_SOUND_TYPE.EXTRA_SOUND_503;

    /// <summary>
    /// The bag may have changed while the panel was hidden and deaf to it, so the item slots count again from the bag.
    /// </summary>
    protected override void OnShown()
    {
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
        foreach (var key in HotKeys)
            key.ConditionalUpdateItemCount(0);
    }

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_ITEM_HOTKEY_INFO, R_ITEM_HOTKEY_INFO);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.R_USE_ITEM_HOTKEY_OK, R_USE_ITEM_HOTKEY_OK);
        VLMessenger<int, int, int>.RegisterListener(mode, VLMsgID.R_SET_ITEM_HOTKEY_OK, R_SET_ITEM_HOTKEY_OK);
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(mode, VLMsgID.R_INVENTORY_INFO, R_INVENTORY_INFO);
        VLRefMessenger1<int, ITEM_FACTOR>.RegisterListener(
            mode,
            VLMsgID.R_MY_PLAYER_EQUIP_INFO,
            R_MY_PLAYER_EQUIP_INFO
        );
        VLMessenger<int>.RegisterListener(mode, VLMsgID.REQ_CAST_SKILL, StartSkillHotKeysCoolTime);
    }

    private void R_ITEM_HOTKEY_INFO(int keyIndex)
    {
        // All slots are read again, whichever row the message names. UpdateGameStateInfo comes
        // last because it reads the automatic use that they have just copied.
        foreach (var key in HotKeys)
            key.UpdateKeyInfo(forcedly: false);
        UpdateGameStateInfo();
    }

    private void R_USE_ITEM_HOTKEY_OK(int result, int keyIndex)
    {
        if (result != Success || KeyAt(keyIndex) is not { } key)
            return;

        // Slots that share a kind wait together: a potion of both kinds also starts the slots that
        // hold a plain life or mana potion.
        StartHotKeysCoolTime(key.KeyType);
        // A mana item drunk by automatic use makes no sound, unless it restores life too.
        var isHeard =
            VLItemUtil.IsHPRecoveryItem(key.ItemIndex)
            || (VLItemUtil.IsMPRecoveryItem(key.ItemIndex) && !key.IsAutoUseState);
        if (isHeard && VLSoundManager.IsValid)
            VLSoundManager.Instance.PLAY_EXTRA_SOUND(DrinkingSound);
    }

    private void R_SET_ITEM_HOTKEY_OK(int result, int keyIndex, int sort)
    {
        // AutoUseOnly is left out, so switching automatic use does not close an open register
        // dialog.
        if (result == Success && sort is HotKeySort.Empty or HotKeySort.Skill or HotKeySort.Item)
            CloseRegisterDlg();
    }

    private void R_INVENTORY_INFO(int slot, int workSort, ref ITEM_FACTOR item)
    {
        foreach (var key in HotKeys)
            key.ConditionalUpdateItemCount(item.mIndex);
    }

    private void R_MY_PLAYER_EQUIP_INFO(int equipSlot, ref ITEM_FACTOR item)
    {
        // The weapon decides which weapon buffs are usable while the record stays the same, so
        // only a forced refill notices the change.
        if (equipSlot == VLDT.EquipSlotID._05_WEAPON)
            ResetHotKeysInfo();
    }
}
