namespace Lotus.Realm.Rules;

/// <summary>The figures with which a player or a monster fights, buffs included.</summary>
internal readonly record struct Prowess(
    float Attack,
    float Defence,
    float Hit,
    float Block,
    float ElementAttack = 0,
    float ElementDefence = 0,
    float CriticalChance = 0
)
{
    private const float InbornCriticalChance = 0.08f;

    /// <summary>The share of an attack that gets through any defence.</summary>
    private const float Graze = 0.1f;

    public static Prowess Of(GameData data, Fighter fighter) =>
        fighter switch
        {
            Monster { Kind: var kind } => new(
                kind["attack_power"],
                kind["defense_power"],
                kind["attack_success"],
                kind["attack_block"]
            ),
            Player player => new(
                Stat.Attack.Of(data, player),
                Stat.Defence.Of(data, player),
                Stat.Hit.Of(data, player),
                Stat.Block.Of(data, player),
                Stat.ElementAttack.Of(data, player),
                Stat.ElementDefence.Of(data, player),
                InbornCriticalChance + Stat.Critical.Of(data, player) / 1000
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(fighter)),
        };

    public float ChanceToHit(Prowess foe) => Math.Max(0.5f, Hit / (Hit + foe.Block / 3));

    /// <summary>Attack less defence, for the body and for the elements. A skill scales both, in thousandths.</summary>
    public float DamageTo(Prowess foe, Skill? skill)
    {
        float attack = Attack * (skill?["attack_power"] / 1000 ?? 1);
        float element = ElementAttack * (1 + (skill?["element_attack"] / 1000 ?? 0));
        return Math.Max(attack - foe.Defence, attack * Graze) + Math.Max(element - foe.ElementDefence, 0);
    }
}
