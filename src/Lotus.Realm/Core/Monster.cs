namespace Lotus.Realm.Core;

/// <summary>One life of a monster. The one that returns in its place is another.</summary>
internal sealed class Monster : Fighter
{
    private const float Tenth = 0.1f;
    private const int FirstRangedAttackType = 3;

    private readonly G_OBJECT_FOR_MONSTER body;

    public Monster(Zone zone, int uniqueNumber, Row kind, Place home)
        : base(zone, ObjectSort.Monster, uniqueNumber)
    {
        Kind = kind;
        Home = home;
        body = new G_OBJECT_FOR_MONSTER { mIndex = kind.Index, mG_ACTION_INFO = home.Standing(MonsterAction.Appear) };
        Life = MaxLife = kind["life"];
    }

    /// <summary>Its row of the monster table.</summary>
    public Row Kind { get; }

    public Place Home { get; }

    /// <summary>Whether another comes some time after its death.</summary>
    public bool Returns { get; init; }

    /// <summary>Whom it is after.</summary>
    public Player? Foe { get; set; }

    /// <summary>Whom its last projectile flies at, until that player's client reports the hit.</summary>
    public Player? ShotAt { get; set; }

    // Times on the world's timeline.
    public double NextThought { get; set; }
    public double NextBlow { get; set; }

    /// <summary>Set while it is on its way home from a fight: when it gives up walking there.</summary>
    public double? DueHome { get; set; }

    public override int Tribe => Kind["tribe"];
    public override bool IsStunned => Action.mIndex == MonsterAction.Dazed;
    public override ref G_ACTION_INFO Action => ref body.mG_ACTION_INFO;

    public float Speed => Kind["move_speed"] * Tenth;
    public float Reach => Kind["attack_range"] * Tenth;
    public float Sight => Kind["sight"] * Tenth;
    public bool Fights => Kind["attack_type"] > 0;
    public bool Shoots => Kind["attack_type"] >= FirstRangedAttackType;
    public bool IsMoving => Action.mIndex is MonsterAction.Walk or MonsterAction.Run;

    protected override int[] LifeInfo => body.mLifeInfo;

    public override Frame Insertion() => Insertion(R_INSERT_MONSTER_OBJECT, body);

    public override Frame Removal() => Frame.Of(R_DELETE_MONSTER_OBJECT, Index, UniqueNumber);
}
