using System.Security.Cryptography;
using System.Text;

namespace Lotus.Realm.Core;

/// <summary>One log-in. A zone connection shows nothing but its id, so it remembers who is going where.</summary>
internal sealed class Ticket
{
    /// <summary>A secret: never log it.</summary>
    public string Id { get; } = RandomNumberGenerator.GetHexString(48);

    /// <summary>The character chosen to be played.</summary>
    public Character? Character { get; set; }

    /// <summary>Where the next zone connection puts the character. Each grant is good for one entry.</summary>
    public Place? Destination { get; set; }

    /// <summary>The character that the world has welcomed on this log-in: a zone move is not a new arrival.</summary>
    public Character? Welcomed { get; set; }

    public bool HasId(string id) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(id), Encoding.UTF8.GetBytes(Id));
}
