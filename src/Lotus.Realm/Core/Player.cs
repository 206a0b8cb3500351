namespace Lotus.Realm.Core;

/// <summary>A character's stay in one zone.</summary>
/// <param name="session">Null for a player that the realm plays itself.</param>
internal sealed class Player(Session? session, Character character, Zone zone, int uniqueNumber)
{
    private const int Maximum = 0;
    private const int Present = 1;

    public Character Character => character;

    /// <summary>The character's own record. Whatever is written to it is saved.</summary>
    public G_AVATAR_INFO Avatar => character.Avatar;

    public Account Account => character.Account;
    public Zone Zone => zone;
    public int Index { get; } = zone.FreePlayerIndex();
    public int UniqueNumber => uniqueNumber;

    /// <summary>What lasts as long as the stay: action, life, mana, buffs. <see cref="Describe"/> adds the rest.</summary>
    public G_OBJECT_FOR_AVATAR Body { get; } = new();

    public ref G_ACTION_INFO Action => ref Body.mG_ACTION_INFO;
    public ref Vector3 Position => ref Action.mCoord_1;
    public ref int Life => ref Body.mLifeInfo[Present];
    public ref int MaxLife => ref Body.mLifeInfo[Maximum];
    public ref int Mana => ref Body.mManaInfo[Present];
    public ref int MaxMana => ref Body.mManaInfo[Maximum];

    public void Send(Frame frame) => session?.Send(frame);

    /// <summary>The player as the zone sees it now.</summary>
    public G_OBJECT_FOR_AVATAR Describe()
    {
        Body.mWorldNumber = Avatar.mWorldNumber;
        Body.mAvatarName = Avatar.mAvatarName;
        Body.mGMState = Avatar.mGMState;
        Body.mHideState = Avatar.mHideState;
        Body.mGender = Avatar.mGender;
        Body.mHead = Avatar.mHead;
        Body.mFace = Avatar.mFace;
        Body.mWeapon = Avatar.mWeapon;
        Body.mLevel = Avatar.mLevel;
        Body.mCostumeViewState = Avatar.mCostumeViewState;
        Body.mPartyName = Avatar.mPartyName;
        Body.mGuildName = Avatar.mGuildName;
        Body.mGuildMarkSort = Avatar.mGuildMarkSort;
        Body.mGuildMarkColor = Avatar.mGuildMarkColor;
        Body.mGuildMemberRole = Avatar.mGuildMemberRole;
        Body.mGuildMemberCallName = Avatar.mGuildMemberCallName;
        Body.mGuildFlagState = Avatar.mGuildFlagState;
        Avatar.mKillPlayerPoint.CopyTo(Body.mKillPlayerPoint, 0);
        Avatar.mTribe.CopyTo(Body.mTribe, 0);
        Avatar.mEquipInfo.CopyTo(Body.mEquipInfo, 0);
        return Body;
    }

    /// <summary>Writes into the character's record where and how the player is, for its next stay.</summary>
    public void NoteWhereabouts() =>
        character.Whereabouts = new Whereabouts(new Place(zone.Number, Position, Action.mFront), Life, Mana);
}
