namespace Lotus.Realm.Features;

/// <summary>What players do and where they are. Their clients are believed, and the zone is told.</summary>
internal sealed class Actions(World world) : Feature(world)
{
    /// <summary>How far a runner may stray from where the others see it before they are put right.</summary>
    private const float Tolerance = 0.75f;

    /// <summary>A running client reports twice a second. One that has fallen silent is not running.</summary>
    private const float LongestSilence = 2;

    public override void Register(RequestTable requests)
    {
        requests.FromPlayer(T_G_ACTION_INFO_1, Start);
        requests.FromPlayer(T_G_ACTION_INFO_2, Continue);
        requests.FromPlayer(T_COORD, (player, request) => Locate(player, request.Read<Vector3>()));
    }

    public override void Tick(float elapsed)
    {
        foreach (Player player in World.Players)
        {
            if (PlayerAction.IsMove(player.Action.mIndex))
                Advance(player, elapsed);
        }
    }

    /// <summary>Takes a client's word for where its player is.</summary>
    public void Locate(Player player, Vector3 position)
    {
        if (!player.CanAct || !position.IsFinite())
            return;

        player.LastHeard = Time.Now;
        if (PlayerAction.IsMove(player.Action.mIndex) && player.DistanceTo(position) > Tolerance)
            player.Act(player.Action with { mCoord_1 = position }, except: player);
        else
            player.Position = position;
    }

    private static bool IsSound(in G_ACTION_INFO action) =>
        PlayerAction.MayBeAskedFor(action.mIndex)
        && action.mCoord_1.IsFinite()
        && action.mCoord_2.IsFinite()
        && float.IsFinite(action.mFront)
        && float.IsFinite(action.mSpeed);

    /// <summary>The echo is the very same action: any change to a run would end the sender's automatic move.</summary>
    private void Start(Player player, WireReader request)
    {
        var action = request.Read<G_ACTION_INFO>();
        if (!player.CanAct || !IsSound(action) || (PlayerAction.IsCast(action.mIndex) && !TryPay(player, action)))
        {
            player.Send(Frame.Of(R_INVALID_T_G_ACTION_INFO_1));
            return;
        }

        player.LastHeard = Time.Now;
        player.Act(action);
        if (action.mIndex == PlayerAction.LongJump)
            player.Position = action.mCoord_2;
    }

    private bool TryPay(Player player, in G_ACTION_INFO cast)
    {
        if (Skill.Find(Data, player.Avatar, cast.mSkillIndex) is not { } skill || skill.Mana > player.Mana)
            return false;

        player.LastCast = skill;
        if (skill.Mana > 0)
            player.SetMana(player.Mana - skill.Mana);
        return true;
    }

    /// <summary>
    /// The short report of an action that follows by itself. Echoed, it would start a cast over again.
    /// </summary>
    private void Continue(Player player, WireReader request)
    {
        G_ACTION_INFO action = player.Action with
        {
            mIndex = request.ReadInt32(),
            mFront = request.ReadSingle(),
            mCoord_1 = request.Read<Vector3>(),
        };
        if (!player.CanAct || !IsSound(action))
            return;

        if (action.mIndex != player.Action.mIndex)
            player.Act(action, except: player);
        else if (PlayerAction.IsBlessing(action.mIndex))
            World.Get<Buffs>().Release(player);
        else if (action.mIndex == PlayerAction.ReelIn)
            player.Act(player.Standing(PlayerAction.NoCatch));
    }

    /// <summary>
    /// Other clients run a player on along its facing until they hear otherwise, and so does the realm.
    /// </summary>
    private void Advance(Player player, float elapsed)
    {
        if (!player.IsScripted && Time.Now > player.LastHeard + LongestSilence)
        {
            player.Act(player.AtTheReady(), except: player);
            return;
        }

        Vector3 next = player.Position.Ahead(player.Action.mFront, player.Action.mSpeed * elapsed);
        player.Position = player.Zone.Ground.Settle(next) ?? player.Position;
    }
}
