/*
 * Holds one mail as plain fields, with its attachment spread over ten mItem fields instead of a
 * nested ITEM_FACTOR. Item converts between the two forms, so other code can move an attachment as
 * one value while the mail keeps it flat. A field added to ITEM_FACTOR has to be added here and to
 * both accessors, or it is lost when an item passes through a mail.
 */
namespace Lotus.Protocol;

/// <summary>One mail with its attached item.</summary>
public sealed class MAILBOX_FACTOR : WireRecord<MAILBOX_FACTOR>
{
    /// <summary>Empty in a free mail slot.</summary>
    public string mSender = "";

    [WireText(WireText.MailTitle)]
    public string mTitle = "";

    /// <summary>Unix seconds.</summary>
    public int mSendTime;

    /// <summary>How many seconds after it was sent the mail expires.</summary>
    public int mLimitTime;

    public string mReceiver = "";
    public int mItemIndex;
    public int mItemDuplication;
    public int mItemImprove;
    public int mItemMelt;
    public int mItemSocketCount;
    public Ints5 mItemSocketInfo;
    public int mItemRandomCount;
    public Ints5 mItemRandomInfo;
    public int mItemExperience;
    public int mItemUniqueNumber;

    /// <summary>The attachment's fields as one item.</summary>
    public ITEM_FACTOR Item
    {
        // Builds a new struct on each read, so changing the result leaves the mail as it was until
        // it is assigned back.
        get =>
            new()
            {
                mIndex = mItemIndex,
                mDuplication = mItemDuplication,
                mImprove = mItemImprove,
                mMelt = mItemMelt,
                mSocketCount = mItemSocketCount,
                mSocketInfo = mItemSocketInfo,
                mRandomCount = mItemRandomCount,
                mRandomInfo = mItemRandomInfo,
                mExperience = mItemExperience,
                mUniqueNumber = mItemUniqueNumber,
            };
        // Overwrites all ten attachment fields and leaves the sender, receiver, title and times
        // alone. Assigning a default item therefore clears the attachment only.
        set
        {
            mItemIndex = value.mIndex;
            mItemDuplication = value.mDuplication;
            mItemImprove = value.mImprove;
            mItemMelt = value.mMelt;
            mItemSocketCount = value.mSocketCount;
            mItemSocketInfo = value.mSocketInfo;
            mItemRandomCount = value.mRandomCount;
            mItemRandomInfo = value.mRandomInfo;
            mItemExperience = value.mExperience;
            mItemUniqueNumber = value.mUniqueNumber;
        }
    }
}
