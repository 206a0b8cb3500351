namespace Lotus.Realm.Core;

/// <summary>A character, whether or not it is being played.</summary>
internal sealed class Character(Account account, G_AVATAR_INFO avatar)
{
    public Account Account => account;
    public G_AVATAR_INFO Avatar => avatar;

    /// <summary>Kept in the record's log-out fields, which the client does not read.</summary>
    public Whereabouts Whereabouts
    {
        get
        {
            float[] saved = avatar.mLogoutInfo;
            var place = new Place((int)saved[0], new Vector3(saved.AsSpan(1, 3)), saved[4]);
            return new Whereabouts(place, (int)saved[5], (int)saved[6]);
        }
        set
        {
            (int zone, Vector3 position, float facing) = value.Place;
            ReadOnlySpan<float> saved = [zone, position.X, position.Y, position.Z, facing, value.Life, value.Mana];
            saved.CopyTo(avatar.mLogoutInfo);
        }
    }

    /// <summary>The buffs that it takes along to its next zone. They are not saved.</summary>
    public IReadOnlyList<(Buff Buff, int Size, int Seconds)> CarriedBuffs { get; set; } = [];

    /// <summary>
    /// The seconds of play since the timed benefits last lost a minute. They go along from zone to zone, and are not
    /// saved.
    /// </summary>
    public int SecondsOfMinute { get; set; }

    /// <summary>The party and the guild as zone entry reports them. Members share one record.</summary>
    public G_PARTY_INFO? Party { get; set; }

    public G_GUILD_INFO? Guild { get; set; }
}
