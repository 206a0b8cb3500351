namespace Lotus.Realm.Core;

/// <summary>The rows of a player's buffs. Sizes are thousandths, but for a charge's, which is in percent.</summary>
internal enum Buff
{
    Charge,
    Attack,
    Defence,
    Hit,
    Block,
    ElementAttack,
    ElementDefence,
    Critical,
    RunSpeed,
    Shield,
    BreakBuffs,
    Reflect,
    StunDefence,
}
