namespace Lotus.Realm.Core;

/// <summary>A character's stay in one zone.</summary>
/// <param name="session">Null for a player that the realm plays itself.</param>
internal sealed class Player(Session? session, Character character, Zone zone, int uniqueNumber)
    : Fighter(zone, ObjectSort.Player, uniqueNumber)
{
    private const int BuffSizeColumn = 0;
    private const int BuffTimeColumn = 1;

    public Character Character => character;

    /// <summary>The character's own record. Whatever is written to it is saved.</summary>
    public G_AVATAR_INFO Avatar => character.Avatar;

    public Account Account => character.Account;
    public bool IsScripted => session is null;

    /// <summary>
    /// What lasts as long as the stay: action, life, mana, buffs. <see cref="Describe"/> adds the rest.
    /// </summary>
    public G_OBJECT_FOR_AVATAR Body { get; } = new();

    public override ref G_ACTION_INFO Action => ref Body.mG_ACTION_INFO;
    public override int Tribe => Avatar.RealTribe;
    public override bool IsStunned => Action.mIndex == PlayerAction.Stunned;
    public ref int Mana => ref Body.mManaInfo[Present];
    public ref int MaxMana => ref Body.mManaInfo[Maximum];

    /// <summary>False while the realm holds it in an action: dead, stunned or on its way home.</summary>
    public bool CanAct => IsAlive && !PlayerAction.IsImposed(Action.mIndex);

    /// <summary>The skill that it last paid for, whose hits and blessing its client may now report.</summary>
    public Skill? LastCast { get; set; }

    /// <summary>When its client last told where it is, on the world's timeline.</summary>
    public double LastHeard { get; set; }

    /// <summary>When its latest return home ends, on the world's timeline.</summary>
    public double DueHome { get; set; }

    /// <summary>While it is dead: the seconds until it may rise.</summary>
    public int RevivalWait { get; set; }

    protected override int[] LifeInfo => Body.mLifeInfo;

    public void Send(Frame frame) => session?.Send(frame);

    public override Frame Insertion() => Insertion(R_INSERT_AVATAR_OBJECT, Describe());

    public override Frame Removal() => Frame.Of(R_DELETE_AVATAR_OBJECT, Index, UniqueNumber);

    /// <summary>Standing still, with the weapon drawn.</summary>
    public G_ACTION_INFO AtTheReady() => Standing(PlayerAction.Idle + Avatar.mWeapon);

    public void SetMana(int mana)
    {
        Mana = Math.Clamp(mana, 0, MaxMana);
        Send(About(R_OBJECT_MANA_INFO, MaxMana, Mana));
    }

    /// <summary>0 while the buff is not on.</summary>
    public int SizeOf(Buff buff) => Body.mSkillBuffInfo[(int)buff, BuffSizeColumn];

    public int SecondsOf(Buff buff) => Body.mSkillBuffInfo[(int)buff, BuffTimeColumn];

    /// <summary>Starts, changes or ends a buff. Others see only its aura, so they hear of no mere change.</summary>
    public void SetBuff(Buff buff, int size, int seconds)
    {
        if (size <= 0 || seconds <= 0)
            (size, seconds) = (0, 0);

        bool startsOrEnds = SecondsOf(buff) == 0 || seconds == 0;
        Body.mSkillBuffInfo[(int)buff, BuffSizeColumn] = size;
        Body.mSkillBuffInfo[(int)buff, BuffTimeColumn] = seconds;
        Frame news = About(R_OBJECT_SKILL_BUFF_INFO, (int)buff, size, seconds);
        if (startsOrEnds)
            Zone.Broadcast(news);
        else
            Send(news);
    }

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
    public void NoteWhereabouts() => character.Whereabouts = new Whereabouts(Place, Life, Mana);
}
