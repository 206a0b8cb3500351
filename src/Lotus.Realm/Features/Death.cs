namespace Lotus.Realm.Features;

/// <summary>A player's death, its price, and the revival at the zone's entrance.</summary>
internal sealed class Death(World world) : Feature(world)
{
    private const int WaitSeconds = 5;

    /// <summary>The share of a level's experience that dying to a monster costs.</summary>
    private const float Penalty = 0.02f;

    public override void Register(RequestTable requests) => requests.FromPlayer(T_REVIVE, (player, _) => Ask(player));

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        if (victim is not Player player)
            return;

        player.Act(player.Standing(PlayerAction.Die, killer));
        float loss = killer is Monster ? PenaltyOf(player) : 0;
        World.Get<Experience>().Lose(player, loss, (killer as Monster)?.Kind.Index ?? 0);
        CountDown(player, WaitSeconds);
    }

    public void Revive(Player player, Place place)
    {
        player.RevivalWait = 0;
        player.SetLife(player.MaxLife);
        player.SetMana(player.MaxMana);
        player.Act(place.Standing(PlayerAction.Spawn));
        World.Get<Actions>().Place(player);
    }

    /// <summary>A guard charm is spent in place of the experience.</summary>
    private float PenaltyOf(Player player)
    {
        float due = MathF.Ceiling(Data.Levels[player.Avatar.mLevel]["experience"] * Penalty);
        float loss = Math.Min(due, player.Avatar.mExperience);
        return loss > 0 && ItemIds.GuardCharms.Any(player.TryTake) ? 0 : loss;
    }

    /// <summary>The client counts nothing itself, and offers to revive only when it is told 0.</summary>
    private void CountDown(Player player, int seconds)
    {
        if (!player.IsPresent || player.IsAlive)
            return;

        player.RevivalWait = seconds;
        player.Send(Frame.Of(R_REVIVE_TIME, seconds));
        if (seconds > 0)
            Time.After(1, () => CountDown(player, seconds - 1));
    }

    private void Ask(Player player)
    {
        if (player.IsAlive || player.RevivalWait > 0)
            player.Send(Frame.Of(R_INVALID_T_G_ACTION_INFO_1));
        else
            Revive(player, Data.Entrance(player.Zone.Number, player.Tribe));
    }
}
