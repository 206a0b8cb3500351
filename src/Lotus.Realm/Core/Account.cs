namespace Lotus.Realm.Core;

/// <summary>An account with its nine character slots.</summary>
internal sealed class Account(string id)
{
    public string Id => id;

    /// <summary>Null until the first log-in, which chooses the password.</summary>
    public string? PasswordHash { get; set; }

    /// <summary>The mailbox and the attendance. Whatever is written to it is saved.</summary>
    public G_MEMBER_INFO Member { get; } = new() { mID = id };

    public Character?[] Slots { get; } = new Character?[G_AVATAR_INFO.SlotCount];

    public IEnumerable<Character> Characters => Slots.OfType<Character>();

    /// <summary>The latest log-in. An earlier one's id opens no zone.</summary>
    public Ticket? Ticket { get; set; }
}
