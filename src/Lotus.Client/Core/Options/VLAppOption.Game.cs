/*
 * Gameplay options that are filled from two sources. LoadGameOptions reads them from the
 * preferences, and ResetGameOptionsFromAvatarInfo then lays the current avatar's numbers over some
 * of them, in memory only. The property setters go through Store, which compares with the value in
 * force, whichever source it came from, and writes to the preferences on a difference. The order
 * matters, because a load that runs after the reset brings the stored values back.
 */
namespace Lotus.Client.Core;

public static partial class VLAppOption
{
    private static readonly NumberOption _ReceiveWisperRequest = new(VLPPK.OPT_RECEIVE_WISPER_REQUEST, 1);
    private static readonly FlagOption _ReceiveBimuRequest = new(VLPPK.OPT_RECEIVE_BIMU_REQUEST, true);
    private static readonly FlagOption _ReceiveTradeRequest = new(VLPPK.OPT_RECEIVE_TRADE_REQUEST, true);
    private static readonly FlagOption _ReceiveFriendRequest = new(VLPPK.OPT_RECEIVE_FRIEND_REQUEST, true);
    private static readonly FlagOption _ReceiveRequestToJoinParty = new(VLPPK.OPT_RECEIVE_REQUEST_TO_JOIN_PARTY, true);
    private static readonly FlagOption _ReceiveRequestToJoinGuild = new(VLPPK.OPT_RECEIVE_REQUEST_TO_JOIN_GUILD, true);
    private static readonly FlagOption _ReceiveInvitationRequest = new(VLPPK.OPT_RECEIVE_INVITATION_REQUEST, true);
    private static readonly FlagOption _ShowGuildFlag = new(VLPPK.OPT_SHOW_GUILD_FLAG, true);
    private static readonly FlagOption _ShowCharViewCostume = new(VLPPK.OPT_SHOW_CHAR_VIEW_COSTUME, true);
    private static readonly NumberOption _AutoHuntType = new(VLPPK.OPT_AUTO_HUNT_TYPE, 0);
    private static readonly NumberOption _SingleTargetAttackSkillIndex = new(
        VLPPK.OPT_SINGLE_TARGET_ATTACK_SKILL_INDEX,
        0
    );
    private static readonly NumberOption _MultiTargetAttackSkillIndex = new(
        VLPPK.OPT_MULTI_TARGET_ATTACK_SKILL_INDEX,
        0
    );
    private static readonly NumberOption _MultiTargetSkillActiveCondition = new(
        VLPPK.OPT_MULTI_TARGET_SKILL_ACTIVE_CONDITION,
        0
    );
    private static readonly FlagOption _EnableMapTouchMove = new(VLPPK.OPT_ENABLE_MAP_TOUCH_MOVE, true);

    /// <summary>A number, unlike its siblings: the chat lets whispers through for anything but 0.</summary>
    public static int ReceiveWisperRequest
    {
        get => _ReceiveWisperRequest.Value;
        // Suppose 1 is stored and the avatar reset has put 0 in force: setting 0 then changes
        // nothing, and the stored 1 remains, while setting 2 is written.
        set => _ReceiveWisperRequest.Store(value);
    }

    /// <summary>Whether duel requests are accepted.</summary>
    public static bool ReceiveBimuRequest
    {
        get => _ReceiveBimuRequest.Value;
        set => _ReceiveBimuRequest.Store(value);
    }

    public static bool ReceiveTradeRequest
    {
        get => _ReceiveTradeRequest.Value;
        set => _ReceiveTradeRequest.Store(value);
    }

    public static bool ReceiveFriendRequest
    {
        get => _ReceiveFriendRequest.Value;
        set => _ReceiveFriendRequest.Store(value);
    }

    /// <summary>
    /// The avatar reset does not touch this option, nor the guild and invitation ones below, so
    /// they keep what was loaded or set.
    /// </summary>
    public static bool ReceiveRequestToJoinParty
    {
        get => _ReceiveRequestToJoinParty.Value;
        set => _ReceiveRequestToJoinParty.Store(value);
    }

    public static bool ReceiveRequestToJoinGuild
    {
        get => _ReceiveRequestToJoinGuild.Value;
        set => _ReceiveRequestToJoinGuild.Store(value);
    }

    public static bool ReceiveInvitationRequest
    {
        get => _ReceiveInvitationRequest.Value;
        set => _ReceiveInvitationRequest.Store(value);
    }

    public static bool ShowGuildFlag
    {
        get => _ShowGuildFlag.Value;
        set => _ShowGuildFlag.Store(value);
    }

    public static bool ShowCharViewCostume
    {
        get => _ShowCharViewCostume.Value;
        set => _ShowCharViewCostume.Store(value);
    }

    /// <summary>0 roams, 1 hunts in place.</summary>
    public static int AutoHuntType
    {
        get => _AutoHuntType.Value;
        set => _AutoHuntType.Store(value);
    }

    /// <summary>
    /// One number for the weapon in use at the last reset, although the avatar holds a pair of
    /// skills for each weapon type. After a change of weapon it keeps the old skill until another
    /// reset or an explicit set.
    /// </summary>
    public static int SingleTargetAttackSkillIndex
    {
        get => _SingleTargetAttackSkillIndex.Value;
        set => _SingleTargetAttackSkillIndex.Store(value);
    }

    public static int MultiTargetAttackSkillIndex
    {
        get => _MultiTargetAttackSkillIndex.Value;
        set => _MultiTargetAttackSkillIndex.Store(value);
    }

    public static int MultiTargetSkillActiveCondition
    {
        get => _MultiTargetSkillActiveCondition.Value;
        set => _MultiTargetSkillActiveCondition.Store(value);
    }

    /// <summary>
    /// Comes from the preferences alone; the avatar reset leaves it as it is.
    /// </summary>
    public static bool EnableMapTouchMove
    {
        get => _EnableMapTouchMove.Value;
        set => _EnableMapTouchMove.Store(value);
    }

    /// <summary>
    /// Any number but 1 counts as roaming, including the 0 that is in force before loading.
    /// </summary>
    public static bool IsHuntInPlaceMode => AutoHuntType == 1;

    /// <summary>
    /// A missing or unreadable preference gives the default from the field's constructor. Values
    /// taken from the avatar are overwritten, so reset again afterwards if those are to govern.
    /// </summary>
    public static void LoadGameOptions()
    {
        _ReceiveWisperRequest.Load();
        _ReceiveBimuRequest.Load();
        _ReceiveTradeRequest.Load();
        _ReceiveFriendRequest.Load();
        _ReceiveRequestToJoinParty.Load();
        _ReceiveRequestToJoinGuild.Load();
        _ReceiveInvitationRequest.Load();
        _ShowGuildFlag.Load();
        _ShowCharViewCostume.Load();
        _AutoHuntType.Load();
        _SingleTargetAttackSkillIndex.Load();
        _MultiTargetAttackSkillIndex.Load();
        _MultiTargetSkillActiveCondition.Load();
        _EnableMapTouchMove.Load();
    }

    /// <summary>
    /// Covers the options of this group only; chat, graphics and sound keep their values.
    /// </summary>
    public static void ResetFromCurAvatarInfo() => ResetGameOptionsFromAvatarInfo();

    /// <summary>The server's copy of these options governs during play; the stored ones are left as they are.</summary>
    public static void ResetGameOptionsFromAvatarInfo()
    {
        // There must be a current avatar at this point, with at least four entries in
        // mCommunityOptionInfo and eight in mAutoHuntInfo.
        var avatar = VL_GLOBAL_DATA.CUR_AVATAR;
        // These lines assign Value on the option and not the public property, whose setter would
        // call Store and write the avatar's number to the preferences.
        _ReceiveWisperRequest.Value = avatar.mCommunityOptionInfo[0];
        // Switches are on for exactly 1, while the whisper number above is copied as it is, so a 2
        // stays 2 there but would mean off here.
        _ReceiveBimuRequest.Value = avatar.mCommunityOptionInfo[1] == 1;
        _ReceiveTradeRequest.Value = avatar.mCommunityOptionInfo[2] == 1;
        _ReceiveFriendRequest.Value = avatar.mCommunityOptionInfo[3] == 1;
        _ShowGuildFlag.Value = avatar.mGuildFlagState == 1;
        _ShowCharViewCostume.Value = avatar.mCostumeViewState == 1;

        var hunt = avatar.mAutoHuntInfo;
        // The weapon picks the pair: type 1 reads entries 0 and 1, type 2 reads entries 2 and 3,
        // and any other type reads 4 and 5.
        _SingleTargetAttackSkillIndex.Value = hunt[AutoHuntOption.SingleTargetSkill(avatar.mWeapon)];
        _MultiTargetAttackSkillIndex.Value = hunt[AutoHuntOption.MultiTargetSkill(avatar.mWeapon)];
        // Entries 6 and 7 are common to all weapons, so no weapon goes into the index.
        _AutoHuntType.Value = hunt[AutoHuntOption.HuntType];
        _MultiTargetSkillActiveCondition.Value = hunt[AutoHuntOption.MultiTargetCondition];
    }
}
