/*
 * Answers the lobby's requests to create, delete and change the characters in an account's slots.
 * A handler reads its fields in wire order, settles on a result, and then replies with the slot as
 * it now stands. Slots count from 1 on the wire and from 0 in the array: ReadSlot takes one off
 * and the replies put it back. Deletion has two phases: a request only sets or clears mDeleteTime,
 * and the character goes when RemoveExpired is run over the account once that time has come.
 */
namespace Lotus.Realm.Features;

/// <summary>Creating, deleting, renaming and restyling characters.</summary>
/// <remarks>The client stores the record of a reply even when it refuses, so a reply carries the slot's true one.</remarks>
internal sealed class CharacterSlots(World world) : Feature(world)
{
    /// <summary>How long a deletion can be taken back.</summary>
    public const int DeletionDelaySeconds = 10 * 60;

    private const int NewName = 1;
    private const int NewLook = 2;

    /// <summary>
    /// These numbers go to the client as they are, and the two replies number their refusals
    /// differently: a taken name is 3 here and 2 in ChangeResult, so the enums cannot be merged.
    /// </summary>
    private enum CreateResult
    {
        Created = 0,
        BadName = 1,
        NameTaken = 3,
        Failed = 4,
    }

    private enum ChangeResult
    {
        Changed = 0,
        BadName = 1,
        NameTaken = 2,
        Failed = 3,
    }

    public override void Register(RequestTable requests)
    {
        requests.FromLobby(T_CREATE_AVATAR, Create);
        requests.FromLobby(T_DELETE_AVATAR, ToggleDeletion);
        requests.FromLobby(T_CHANGE_AVATAR_NAME, Change);
    }

    /// <summary>Carries out the deletions that have come due.</summary>
    public void RemoveExpired(Account account)
    {
        for (int slot = 0; slot < account.Slots.Length; slot++)
        {
            // An empty slot yields null and fails the pattern, as does 0, which means that no
            // deletion is pending. A request at second 1000 sets 1600, and the slot is emptied by
            // the first look at 1600 or later.
            if (account.Slots[slot]?.Avatar.mDeleteTime is > 0 and int due && due <= World.UnixNow)
                account.Slots[slot] = null;
        }
    }

    /// <summary>Reads a slot number as an index. One that is not 1 to 9 cannot even be refused.</summary>
    public static int ReadSlot(WireReader request) =>
        request.ReadInt32() is >= 1 and <= G_AVATAR_INFO.SlotCount and int number
            ? number - 1
            : throw new WireFormatException("There is no such character slot.");

    private void Create(Session session, Account account, WireReader request)
    {
        int slot = ReadSlot(request);
        string name = request.ReadText(WireText.LongName);
        int tribe = request.ReadInt32();
        Look look = request.Read<Look>();
        int weapon = request.ReadInt32();

        // The first test that fails names the result, so a name is judged only once the slot,
        // look, tribe and weapon are good.
        CreateResult result =
            account.Slots[slot] is not null || !look.IsValid || !StarterKit.Exists(tribe, weapon) ? CreateResult.Failed
            : !IsWellFormed(name) ? CreateResult.BadName
            : World.Accounts.FindLookalike(name) is not null || IsScriptedName(name) ? CreateResult.NameTaken
            : CreateResult.Created;
        if (result == CreateResult.Created)
        {
            // Must come before the reply, which reads the record out of the slot.
            account.Slots[slot] = new Character(
                account,
                StarterKit.Create(Data, account.Id, name, tribe, look, weapon)
            );
            World.Get<Mailbox>().Welcome(account, name);
        }

        session.Send(SlotReply(R_CREATE_AVATAR_OK, (int)result, account, slot));
    }

    private void ToggleDeletion(Session session, Account account, WireReader request)
    {
        int slot = ReadSlot(request);
        G_AVATAR_INFO? avatar = account.Slots[slot]?.Avatar;
        // A second request finds a time set and clears it, which takes the deletion back. For an
        // empty slot nothing is assigned and the reply carries 0.
        avatar?.mDeleteTime = avatar.mDeleteTime == 0 ? World.UnixNow + DeletionDelaySeconds : 0;
        session.Send(Frame.Of(R_DELETE_AVATAR_OK, slot + 1, avatar?.mDeleteTime ?? 0));
    }

    private void Change(Session session, Account account, WireReader request)
    {
        int sort = request.ReadInt32();
        int slot = ReadSlot(request);
        string name = request.ReadText(WireText.LongName);
        Look look = request.Read<Look>();

        // The request carries both a name and a look, whichever is wanted. An empty slot or an
        // unknown sort falls through to Failed.
        ChangeResult result = (sort, account.Slots[slot]) switch
        {
            (NewName, { } character) => Rename(character, name),
            (NewLook, { } character) => Restyle(character.Avatar, look),
            _ => ChangeResult.Failed,
        };
        session.Send(SlotReply(R_CHANGE_AVATAR_NAME_OR_SHAPE_OK, (int)result, account, slot));
    }

    private ChangeResult Rename(Character character, string name)
    {
        if (!IsWellFormed(name))
            return ChangeResult.BadName;
        if ((World.Accounts.FindLookalike(name, besides: character) is not null) || IsScriptedName(name))
            return ChangeResult.NameTaken;
        // The last of the tests, because it spends the scroll: a refused name costs nothing.
        if (!character.Avatar.TryUseUp(ItemIds.RenameScroll))
            return ChangeResult.Failed;

        character.Avatar.mAvatarName = name;
        return ChangeResult.Changed;
    }

    private static ChangeResult Restyle(G_AVATAR_INFO avatar, Look look)
    {
        if (!look.IsValid || !avatar.TryUseUp(ItemIds.RestyleScroll))
            return ChangeResult.Failed;

        look.ApplyTo(avatar);
        return ChangeResult.Changed;
    }

    /// <summary>
    /// A request's name is read as LongName but sent on to clients in a field of WireText.Name, so
    /// one that does not fit there is refused here.
    /// </summary>
    private static bool IsWellFormed(string name) =>
        !string.IsNullOrWhiteSpace(name)
        && !name.Any(char.IsControl)
        && CharacterNames.IsWellFormed(name)
        && Frame.Fits(name, WireText.Name);

    private static Frame SlotReply(VLPacketID id, int result, Account account, int slot) =>
        Frame.Of(id, body => body.Int32s(result, slot + 1).RecordOrEmpty(account.Slots[slot]?.Avatar));

    private static bool IsScriptedName(string name) => ScriptedPlayers.IsOneOf(name) || PrivateShops.IsKeeper(name);
}
