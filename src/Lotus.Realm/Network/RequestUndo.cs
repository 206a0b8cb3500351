using Lotus.Realm.Saves;

namespace Lotus.Realm.Network;

/// <summary>
/// Keeps what a request's sender holds as it stood before the request, so that a handler that fails can leave it so:
/// its account's records, those of its characters, the purchases and coupons that the request redeemed, and the
/// frames that it queued for anyone; and the same of every other character that the handler named as one that it
/// changes, such as a trading partner.
/// </summary>
internal sealed class RequestUndo(SaveFile? saves)
{
    private readonly G_MEMBER_INFO member = new();
    private readonly G_AVATAR_INFO[] avatars =
    [
        .. Enumerable.Range(0, G_AVATAR_INFO.SlotCount).Select(_ => new G_AVATAR_INFO()),
    ];
    private readonly Character?[] slots = new Character?[G_AVATAR_INFO.SlotCount];
    private readonly List<(Character Character, G_AVATAR_INFO Before)> others = [];
    private readonly List<(Account Account, G_MEMBER_INFO Before)> otherAccounts = [];
    private readonly List<Action> putBacks = [];
    private readonly Stack<G_AVATAR_INFO> spareAvatars = [];
    private readonly Stack<G_MEMBER_INFO> spareMembers = [];
    private Account? account;
    private Character? played;
    private string? passwordHash;

    /// <summary>Tells one request from the next, so that each connection can tell what the current one queued.</summary>
    public RequestCount Requests { get; } = new();

    /// <summary>Notes the sender's holdings, before its request is handled.</summary>
    public void Keep(Session session)
    {
        Requests.Next();
        saves?.BeginRequest();
        Forget();
        account = session.Account;
        if (account is null)
            return;

        passwordHash = account.PasswordHash;
        member.Assign(account.Member);
        // In a zone only the character in play can change; the character screens can change every slot.
        played = session.Player?.Character;
        if (played is not null)
        {
            avatars[0].Assign(played.Avatar);
            return;
        }

        account.Slots.CopyTo(slots);
        for (int slot = 0; slot < slots.Length; slot++)
        {
            if (slots[slot] is { } character)
                avatars[slot].Assign(character.Avatar);
        }
    }

    /// <summary>Puts back what <see cref="Keep"/> noted, and takes back every frame that the request queued.</summary>
    public void Undo(IEnumerable<Session> sessions)
    {
        foreach (Session session in sessions)
            session.Connection.WithdrawSince(Requests);
        saves?.UndoRequest();
        foreach ((Character other, G_AVATAR_INFO before) in others)
            other.Avatar.Assign(before);
        foreach ((Account other, G_MEMBER_INFO before) in otherAccounts)
            other.Member.Assign(before);
        Action[] featuresPutBack = [.. putBacks];
        Forget();
        if (account is not null)
            PutBackSender(account);
        PutBack(featuresPutBack);
    }

    private void PutBackSender(Account sender)
    {
        sender.PasswordHash = passwordHash;
        sender.Member.Assign(member);
        if (played is not null)
        {
            played.Avatar.Assign(avatars[0]);
            return;
        }

        slots.CopyTo(sender.Slots);
        for (int slot = 0; slot < slots.Length; slot++)
        {
            if (slots[slot] is { } character)
                character.Avatar.Assign(avatars[slot]);
        }
    }

    /// <summary>Puts back what a feature changed of its own, last change first, once the holdings are back.</summary>
    private static void PutBack(Action[] featuresPutBack)
    {
        for (int i = featuresPutBack.Length - 1; i >= 0; i--)
            featuresPutBack[i]();
    }

    /// <summary>
    /// Notes what another character holds, and its account's records, before the request changes them, so that a
    /// failure leaves them as they were too. Called outside a request, it is forgotten at the next one.
    /// </summary>
    public void Involve(Character other)
    {
        bool isSender = other == played || (played is null && other.Account == account);
        if (isSender || others.Exists(kept => kept.Character == other))
            return;

        G_AVATAR_INFO before = spareAvatars.TryPop(out G_AVATAR_INFO? spare) ? spare : new G_AVATAR_INFO();
        before.Assign(other.Avatar);
        others.Add((other, before));
        if (other.Account == account || otherAccounts.Exists(kept => kept.Account == other.Account))
            return;

        G_MEMBER_INFO records = spareMembers.TryPop(out G_MEMBER_INFO? spareRecords) ? spareRecords : new();
        records.Assign(other.Account.Member);
        otherAccounts.Add((other.Account, records));
    }

    /// <summary>
    /// Notes how to put back what the request changes in a feature's own state, such as a listing that it takes down
    /// or a trade that it ends, so that a failure leaves that as it was too. Called outside a request, it is forgotten
    /// at the next one.
    /// </summary>
    public void OnUndo(Action putBack) => putBacks.Add(putBack);

    /// <summary>
    /// Notes an account's records before the request changes them, for one whose character is not at hand, as the
    /// seller of a listing may be.
    /// </summary>
    public void Involve(Account other)
    {
        if (other == account || otherAccounts.Exists(kept => kept.Account == other))
            return;

        G_MEMBER_INFO records = spareMembers.TryPop(out G_MEMBER_INFO? spare) ? spare : new();
        records.Assign(other.Member);
        otherAccounts.Add((other, records));
    }

    private void Forget()
    {
        putBacks.Clear();
        others.ForEach(kept => spareAvatars.Push(kept.Before));
        otherAccounts.ForEach(kept => spareMembers.Push(kept.Before));
        others.Clear();
        otherAccounts.Clear();
    }
}

/// <summary>Counts the requests that a server handles.</summary>
internal sealed class RequestCount
{
    public int Current { get; private set; }

    public void Next() => Current++;
}
