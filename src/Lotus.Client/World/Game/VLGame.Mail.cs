/*
 * Raises the mail mark when new mail is signalled, or when a fetched mailbox holds at least one
 * mail that CanCollect accepts. Nothing here lowers the mark again.
 */
namespace Lotus.Client.World;

public sealed partial class VLGame
{
    private const int UnreadMailMark = 1000;

    private static void R_NEW_MAIL_SIGNAL()
    {
        VL_GLOBAL_DATA.MailCount = UnreadMailMark;
        Tell.Toast(Text.NewMail);
    }

    private static void R_GET_MAILBOX_INFO_OK(int tResult, ref MAILBOX_FACTOR[] mailbox)
    {
        if (tResult != 0)
            Tell.Toast(Text.MailboxFailed);
        else if (mailbox.Any(CanCollect))
            VL_GLOBAL_DATA.MailCount = UnreadMailMark;
    }

    private static bool CanCollect(MAILBOX_FACTOR mail)
    {
        var isForMe = mail.mReceiver == "" || mail.mReceiver == MyCharacter.mAvatarName;
        // Index 0 with an amount above 0 counts as content even without a table row.
        var holdsSomething =
            VLItemDataTable.TRY_GET_ITEM_DATA(mail.mItemIndex, out _)
            || mail is { mItemIndex: 0, mItemDuplication: > 0 };
        // The limit is a span added to the sending time; with exactly zero left, the mail has
        // expired.
        var isUnexpired = VLTimeUtil.GetRemainTime(mail.mSendTime + mail.mLimitTime) > TimeSpan.Zero;
        return mail.mSender != "" && isForMe && holdsSomething && isUnexpired;
    }
}
