/*
 * Changes the character's hotkeys, recovery ratios, community options and auto-hunt settings. The
 * requests leave the stored settings untouched; the new values are written when the server's
 * answer or info frame arrives, and are then announced. Answers here end Waits.Item, and some
 * announce only a success. Indexes that come from the server are checked or read against the array
 * they point into.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>The options before this one are the character's community options.</summary>
    private const int GuildFlagOption = 4;

    /// <summary>
    /// The only request here on Terms.QuietItem; its answer still ends Waits.Item.
    /// </summary>
    public bool T_USE_ITEM_HOTKEY(int tItemHotkeyInfoIndex) =>
        Send(RequestId.T_USE_ITEM_HOTKEY, Terms.QuietItem, tItemHotkeyInfoIndex);

    public bool T_AUTO_RECOVERY_RATIO(int tAutoRecoveryLifeRatio, int tAutoRecoveryManaRatio) =>
        Send(RequestId.T_AUTO_RECOVERY_RATIO, Terms.Item, tAutoRecoveryLifeRatio, tAutoRecoveryManaRatio);

    public bool T_SET_ITEM_HOTKEY(
        int tItemHotkeyInfoIndex,
        int tItemHotkeyInfoSort,
        int tItemHotkeyInfoNumber,
        int tItemHotkeyInfoAutoUse
    ) =>
        Send(
            RequestId.T_SET_ITEM_HOTKEY,
            Terms.Item,
            tItemHotkeyInfoIndex,
            tItemHotkeyInfoSort,
            tItemHotkeyInfoNumber,
            tItemHotkeyInfoAutoUse
        );

    public bool T_SET_SKILL_HOTKEY(int tSkillHotkeySort, int tSkillIndex) =>
        Send(RequestId.T_SET_SKILL_HOTKEY, Terms.Item, tSkillHotkeySort, tSkillIndex);

    public bool T_SET_COMMUNITY_OPTION_INFO(int tIndex, int tValue) =>
        Send(RequestId.T_SET_COMMUNITY_OPTION_INFO, Terms.Item, tIndex, tValue);

    public bool T_SET_AUTO_HUNT_INFO(int tIndex, int tValue) =>
        Send(RequestId.T_SET_AUTO_HUNT_INFO, Terms.Item, tIndex, tValue);

    /// <summary>
    /// Writes straight into the current avatar's own array. The key picks the row, and the frame
    /// carries one integer for each column, so the array's width is part of the layout.
    /// </summary>
    private void R_ITEM_HOTKEY_INFO()
    {
        var hotkeys = VL_GLOBAL_DATA.CUR_AVATAR.mItemHotkeyInfo;
        var key = ReadIndexInto(hotkeys);
        for (var column = 0; column < hotkeys.GetLength(1); column++)
            hotkeys[key, column] = ReadInt();
        Announce(VLMsgID.R_ITEM_HOTKEY_INFO, key);
    }

    /// <summary>
    /// Ending the wait comes first, so a refusal releases it as well. The integer behind the result
    /// is read only on success, and a refusal is not announced.
    /// </summary>
    private void R_USE_ITEM_HOTKEY_OK()
    {
        EndWait(Waits.Item);
        if (ReadInt() == Success)
            Announce(VLMsgID.R_USE_ITEM_HOTKEY_OK, Success, ReadInt());
    }

    /// <summary>
    /// As with using a hotkey, but a success carries two more integers.
    /// </summary>
    private void R_SET_ITEM_HOTKEY_OK()
    {
        EndWait(Waits.Item);
        if (ReadInt() == Success)
            Announce(VLMsgID.R_SET_ITEM_HOTKEY_OK, Success, ReadInt(), ReadInt());
    }

    /// <summary>
    /// The key is read before the value, and is used both to store and to tell listeners which
    /// hotkey changed.
    /// </summary>
    private void R_SKILL_HOTKEY_INFO()
    {
        var key = ReadIndexInto(VL_GLOBAL_DATA.CUR_AVATAR.mSkillHotkeyInfo);
        VL_GLOBAL_DATA.SetHotSkillInfo(key, ReadInt());
        Announce(VLMsgID.R_SKILL_HOTKEY_INFO, key);
    }

    /// <summary>
    /// Announces all three integers for a refusal too, so listeners must look at the result
    /// themselves.
    /// </summary>
    private void R_SET_SKILL_HOTKEY_OK() =>
        Reply(Waits.Item, VLMsgID.R_SET_SKILL_HOTKEY_OK, ReadInt(), ReadInt(), ReadInt());

    /// <summary>
    /// The first integer is read only to reach the two ratios, which are stored before the
    /// announcement.
    /// </summary>
    private void R_AUTO_RECOVERY_RATIO_OK()
    {
        var (_, lifeRatio, manaRatio) = (ReadInt(), ReadInt(), ReadInt());
        EndWait(Waits.Item);
        VL_GLOBAL_DATA.SetAutoRecoveryRatio(lifeRatio, manaRatio);
        Announce(VLMsgID.R_AUTO_RECOVERY_RATIO_OK);
    }

    private void R_SET_COMMUNITY_OPTION_INFO_OK()
    {
        var (_, option, value) = (ReadInt(), ReadInt(), ReadInt());
        EndWait(Waits.Item);
        // Option 4 is the guild flag and has its own setter. Options 0 to 3 pass the index check
        // against 4 and are stored as community options; 5 would be outside that range.
        if (option == GuildFlagOption)
            VL_GLOBAL_DATA.SetCurAvatarGuildFlagState(value);
        else
            VL_GLOBAL_DATA.SetCurAvatarCommuityOptionInfo(WireReader.CheckIndex(option, GuildFlagOption), value);
        Announce(VLMsgID.R_SET_COMMUNITY_OPTION_INFO_OK, option, value);
    }

    private void R_SET_AUTO_HUNT_INFO_OK()
    {
        // The index is read against mAutoHuntInfo while the frame is being read, thus before the
        // wait ends and before the value is stored.
        var (_, option, value) = (ReadInt(), ReadIndexInto(VL_GLOBAL_DATA.CUR_AVATAR.mAutoHuntInfo), ReadInt());
        EndWait(Waits.Item);
        VL_GLOBAL_DATA.SetCurAvatarAutoHuntInfo(option, value);
        Announce(VLMsgID.R_SET_AUTO_HUNT_INFO_OK, option, value);
    }
}
