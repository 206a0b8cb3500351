/*
 * Decides whether a character may be renamed or change its tribe, and which text explains a
 * refusal. IsOkReAvatarTribeOrName asks TieToOldIdentity, whose arms are tried from top to bottom,
 * so only the first obstacle is reported. The party, guild and application arms read the avatar
 * passed in, while the others read the current character.
 */
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.Rules;

public static partial class VLPCUtil
{
    private const int ShopNotEmptyText = 97203;
    private const int TribeLeaderText = 97204;
    private const int TribeCandidateText = 97205;
    private const int InPartyText = 97206;
    private const int InGuildText = 97207;
    private const int GuildApplicationText = 97208;
    private const int HasFriendsText = 97211;
    private const int MailWaitingText = 99736;

    /// <summary>Whether the character may take a new name or tribe. If not, the player is told why.</summary>
    public static bool IsOkReAvatarTribeOrName(G_AVATAR_INFO avatar, bool rename)
    {
        // Null means that nothing stands in the way. Callers that want the reason without a toast
        // can use TieToOldIdentity directly.
        if (TieToOldIdentity(avatar, rename) is not { } textId)
            return true;

        Tell.Toast(textId);
        return false;
    }

    /// <summary>The text about the first thing that still binds the character to its name or tribe, if any.</summary>
    internal static int? TieToOldIdentity(G_AVATAR_INFO avatar, bool rename) =>
        avatar switch
        {
            _ when VLInvenUtil.GetCurAvatarShopInvenItemCount() >= 1 => ShopNotEmptyText,
            _ when VLTribeUtil.IsTribeMaster() || VLTribeUtil.IsTribeSubMaster() => TribeLeaderText,
            _ when VLTribeUtil.IsTribeMasterCandidate() => TribeCandidateText,
            _ when rename && IsMailWaiting() => MailWaitingText,
            _ when CUR_AVATAR.mFriendInfo.Any(friend => friend != "") => HasFriendsText,
            { mPartyName: not "" } => InPartyText,
            { mGuildName: not "" } => InGuildText,
            { mGuildNameForPermit: not "" } => GuildApplicationText,
            _ => null,
        };

    /// <summary>
    /// An entry counts if it has a sender, is addressed to the current character by name and has at
    /// least one full second left.
    /// </summary>
    private static bool IsMailWaiting() =>
        VL_NETWORK_OBJECT.Instance.mG_MEMBER_INFO_FOR_PACKET.mMailboxInfo.Any(mail =>
            mail.mSender != ""
            && mail.mReceiver == CUR_AVATAR.mAvatarName
            && VLTimeUtil.GetRemainTime(mail.mSendTime + mail.mLimitTime).TotalSeconds >= 1
        );
}
