namespace Lotus.Realm.Features;

/// <summary>Life and mana as they come back by themselves, and faster at rest. A fast run feeds on mana.</summary>
internal sealed class Recovery(World world) : Feature(world)
{
    // Shares of the maximum, each second.
    private const float LifeInAFight = 0.005f;
    private const float ManaInAFight = 0.015f;
    private const float AtPeace = 0.02f;

    private const float SecondsToCalmDown = 5;

    public override void EachSecond()
    {
        foreach (Player player in World.Players.Where(player => player.IsAlive))
            Recover(player);
    }

    /// <summary>Works out the maximum life and mana again, after any change to what they come from.</summary>
    public void Reckon(Player player, bool refill = false)
    {
        (int life, int mana) = ((int)Stat.Life.Of(Data, player), (int)Stat.Mana.Of(Data, player));
        if (!refill && (life, mana) == (player.MaxLife, player.MaxMana))
            return;

        (player.MaxLife, player.MaxMana) = (life, mana);
        player.SetLife(refill ? life : player.Life);
        player.SetMana(refill ? mana : player.Mana);
    }

    private static int Share(int maximum, float share) => (int)MathF.Ceiling(maximum * share);

    /// <summary>The skill gives the seconds that it takes to fill up.</summary>
    private static float FromResting(Player player) =>
        player.Action.mIndex == PlayerAction.Rest && player.LastCast?["mana_recovery"] is > 0 and float seconds
            ? 1 / seconds
            : 0;

    private void Recover(Player player)
    {
        bool isFighting = Time.Now < player.LastFought + SecondsToCalmDown;
        float rest = FromResting(player);
        if (player.Life < player.MaxLife)
            player.SetLife(player.Life + Share(player.MaxLife, (isFighting ? LifeInAFight : AtPeace) + rest));

        if (player.Action.mIndex == PlayerAction.FastRun)
            player.SetMana(player.Mana - RunningCost(player));
        else if (player.Mana < player.MaxMana)
            player.SetMana(player.Mana + Share(player.MaxMana, (isFighting ? ManaInAFight : AtPeace) + rest));
    }

    private int RunningCost(Player player) => Skill.Find(Data, player.Avatar, player.Action.mSkillIndex)?.Mana ?? 1;
}
