namespace Lotus.Realm.Saves;

/// <summary>An account's records as they are stored: the account record, then each used slot's number and record.</summary>
internal sealed class AccountImage
{
    private readonly WireWriter writer = new(
        new byte[G_MEMBER_INFO.Size + G_AVATAR_INFO.SlotCount * (sizeof(int) + G_AVATAR_INFO.Size)],
        Frame.TextEncoding
    );

    public static void Read(byte[] image, Account account)
    {
        var reader = new WireReader(image, Frame.TextEncoding);
        account.Member.Read(reader);
        while (reader.Position < reader.Length)
        {
            var character = new Character(account, new G_AVATAR_INFO());
            account.Slots[reader.ReadIndex(account.Slots.Length)] = character;
            character.Avatar.Read(reader);
        }
    }

    /// <returns>Bytes that are valid until the next call.</returns>
    public ReadOnlySpan<byte> Write(Account account)
    {
        writer.Begin().Record(account.Member);
        for (int slot = 0; slot < account.Slots.Length; slot++)
        {
            if (account.Slots[slot] is { } character)
                writer.Int32(slot).Record(character.Avatar);
        }

        return writer.Written;
    }
}
