namespace Lotus.Realm.Features;

/// <summary>
/// The mailbox, which travels inside the whole account record. A newcomer finds a welcome in it, and the veteran
/// hears from an old friend now and then.
/// </summary>
internal sealed class Mailbox(World world) : Feature(world)
{
    private const int Done = 0;
    private const int Refused = 1;

    /// <summary>What a mail of gold carries as its item.</summary>
    public const int Gold = 0;

    private const int WeekInSeconds = 7 * 24 * 60 * 60;
    private const string Elder = "Village Elder";
    private const string Friend = "Old Friend";
    private const int TravellersChest = 195;
    private const int LuckySlip = 177;
    private const int WelcomeSilver = 5_000;
    private const int WelcomeChests = 3;
    private const int FriendlySilver = 20_000;
    private const int WelcomeGold = 3_000;

    private float _untilLetter;

    public override void Register(RequestTable requests)
    {
        requests.FromPlayer(T_GET_MAILBOX_INFO, List);
        requests.FromPlayer(T_MAILBOX_TO_INVENTORY, Receive);
    }

    /// <summary>Puts rewards into the bag, or, when they do not all fit, sends each one by mail.</summary>
    /// <returns>False, handing over nothing, when neither the bag nor the mailbox has room for them all.</returns>
    public bool TryHandOver(Player player, string sender, string title, IReadOnlyCollection<ITEM_FACTOR> rewards)
    {
        if (player.FitInBag(Data, rewards))
        {
            foreach (ITEM_FACTOR reward in rewards)
                player.Give(Data, reward);
            return true;
        }

        int freePlaces = player.Account.Member.mMailboxInfo.Count(mail => mail.mSender.Length == 0);
        if (freePlaces < rewards.Count)
            return false;

        foreach (ITEM_FACTOR reward in rewards)
            Post(player.Account, sender, title, player.Avatar.mAvatarName, reward);
        return true;
    }

    /// <summary>Sends a reward by mail to a character, or, when its account's mailbox is full, puts it into the bag.</summary>
    /// <returns>False, handing over nothing, when neither has room for it.</returns>
    public bool Deliver(Player player, string sender, string title, ITEM_FACTOR reward)
    {
        if (Post(player.Account, sender, title, player.Avatar.mAvatarName, reward))
            return true;
        if (!player.FitInBag(Data, [reward]))
            return false;
        player.Give(Data, reward);
        return true;
    }

    /// <summary>Puts a mail into an account's first free place; a character name of "" leaves it to the whole account.</summary>
    public bool Post(Account account, string sender, string title, string receiver, ITEM_FACTOR item)
    {
        MAILBOX_FACTOR? free = account.Member.mMailboxInfo.FirstOrDefault(mail => mail.mSender.Length == 0);
        if (free is null)
            return false;

        (free.mSender, free.mTitle, free.mReceiver) = (sender, title, receiver);
        (free.mSendTime, free.mLimitTime, free.Item) = (World.UnixNow, WeekInSeconds, item);
        World.Accounts.Touch(account);
        foreach (Player player in World.Players.Where(player => player.Account == account))
            player.Send(Frame.Of(R_NEW_MAIL_SIGNAL));
        return true;
    }

    /// <summary>A new character's first mails: supplies for itself, and silver for the whole account.</summary>
    public void Welcome(Account account, string characterName)
    {
        Post(account, Elder, "Welcome to the valley", characterName, Stack(TravellersChest, WelcomeChests));
        Post(account, Elder, "A lucky slip for the road", characterName, Stack(LuckySlip, 1));
        Post(account, Elder, "Scrolls that are yours alone", characterName, Stack(ItemIds.BoundHomeScroll, 2));
        Post(account, Elder, "A gift from the village treasury", "", Stack(ItemIds.Silver, WelcomeSilver));
        Post(account, Elder, "Gold for the field auctions", "", Stack(Gold, WelcomeGold));
    }

    public override void Tick(float elapsed)
    {
        if ((_untilLetter -= elapsed) > 0)
            return;

        _untilLetter = World.Events.FriendlyLetterInterval;
        foreach (Player veteran in World.Players.Where(player => player.Account.Id == Veteran.AccountId).ToArray())
            Post(
                veteran.Account,
                Friend,
                "Thinking of you",
                veteran.Avatar.mAvatarName,
                Stack(ItemIds.Silver, FriendlySilver)
            );
    }

    private static ITEM_FACTOR Stack(int itemIndex, int count) => new() { mIndex = itemIndex, mDuplication = count };

    private static void List(Player player, WireReader request) =>
        player.Send(Frame.Of(R_GET_MAILBOX_INFO_OK, body => body.Int32(0).Record(player.Account.Member)));

    /// <summary>Moves a mail's attachment into the bag, or its money into the purse, and empties the mail.</summary>
    private void Receive(Player player, WireReader request)
    {
        (int index, int slot) = (request.ReadInt32(), request.ReadInt32());
        MAILBOX_FACTOR[] box = player.Account.Member.mMailboxInfo;
        bool isReceived = index >= 0 && index < box.Length && TryReceive(player, box[index], slot);
        player.Send(Frame.Of(R_MAILBOX_TO_INVENTORY_OK, isReceived ? Done : Refused));
    }

    private bool TryReceive(Player player, MAILBOX_FACTOR mail, int slot)
    {
        bool isForMe = mail.mReceiver.Length == 0 || mail.mReceiver == player.Avatar.mAvatarName;
        bool isLive =
            mail.mSender.Length > 0 && mail.mItemDuplication > 0 && mail.mSendTime + mail.mLimitTime > World.UnixNow;
        if (!isForMe || !isLive)
            return false;

        ITEM_FACTOR item = mail.Item;
        G_AVATAR_INFO avatar = player.Avatar;
        if (item.mIndex == Gold)
        {
            avatar.mGoldMoney = (int)Math.Min(int.MaxValue, (long)avatar.mGoldMoney + item.mDuplication);
            player.SendGold();
        }
        else if (Data.Items.Find(item.mIndex) is null || !player.HasRoomFor(Data, item))
        {
            return false;
        }
        else
        {
            player.Give(Data, item);
        }

        mail.mSender = mail.mTitle = mail.mReceiver = "";
        mail.Item = default;
        (mail.mSendTime, mail.mLimitTime) = (0, 0);
        World.Accounts.Touch(player.Account);
        return true;
    }
}
