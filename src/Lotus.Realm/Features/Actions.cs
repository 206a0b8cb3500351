namespace Lotus.Realm.Features;

/// <summary>
/// What players do and where they are. Their clients are believed as far as their legs carry them, and the zone is
/// told.
/// </summary>
internal sealed class Actions(World world) : Feature(world)
{
    /// <summary>How far a runner may stray from where the others see it before they are put right.</summary>
    private const float Tolerance = 0.75f;

    /// <summary>A running client reports twice a second. One that has fallen silent is not running.</summary>
    private const float LongestSilence = 2;

    /// <summary>
    /// Faster than any character runs: the best run of the tribes' arts is 10.5 m a second, and a formation adds a
    /// fifth, the grades that gear and qigong add a little more.
    /// </summary>
    public const float FastestRun = 16;

    /// <summary>What a report may outrun its time by: reports that lag bunches up, and a stumble down a slope.</summary>
    private const float Slack = 6;

    /// <summary>
    /// The most running that a report may make up for. A client that runs reports, so one that was silent for longer
    /// was standing.
    /// </summary>
    private const float MostCredit = FastestRun * (LongestSilence + 2) + Slack;

    /// <summary>How much further a long jump may land than its art reaches.</summary>
    private const float JumpSlack = 1;

    /// <summary>The skill table gives distances in tenths.</summary>
    private const float Tenth = 0.1f;

    private readonly Dictionary<Player, Track> tracks = [];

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

    public override void OnEntered(Player player) => Place(player);

    public override void OnLeft(Player player) => tracks.Remove(player);

    /// <summary>The realm has put the player where it now stands: its client's next reports are measured from there.</summary>
    public void Place(Player player)
    {
        if (!player.IsScripted)
            tracks[player] = new Track(player.Position, Time.Now, Slack);
    }

    /// <summary>Takes a client's word for where its player is, if it can have run there.</summary>
    public void Locate(Player player, Vector3 position)
    {
        if (!player.CanAct || !position.IsFinite() || !CanHaveRun(player, position))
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
        if (!player.CanAct || !IsSound(action) || !IsReachable(player, action))
        {
            player.Send(Frame.Of(R_INVALID_T_G_ACTION_INFO_1));
            return;
        }
        if (!CanHaveRun(player, action.mCoord_1))
            return;
        if (PlayerAction.IsCast(action.mIndex) && !TryPay(player, action))
        {
            player.Send(Frame.Of(R_INVALID_T_G_ACTION_INFO_1));
            return;
        }

        player.LastHeard = Time.Now;
        player.Act(action);
        if (action.mIndex == PlayerAction.LongJump)
        {
            player.Position = action.mCoord_2;
            tracks[player] = tracks[player] with { Fix = action.mCoord_2 };
        }
    }

    /// <summary>A long jump lands no further than its art reaches, as the client's own check has it.</summary>
    private bool IsReachable(Player player, in G_ACTION_INFO action) =>
        action.mIndex != PlayerAction.LongJump
        || (
            Skill.Find(Data, player.Avatar, action.mSkillIndex) is { } jump
            && action.mCoord_1.DistanceTo(action.mCoord_2) <= jump["run_speed"] * Tenth + JumpSlack
        );

    /// <summary>
    /// Whether the player can have run from where the realm last had its word, or put it, to where its client now
    /// says. Credit for running builds up with time, up to a few seconds' worth, and each report spends it. One that
    /// goes further is refused, and the client is shown where the realm still has the player.
    /// </summary>
    private bool CanHaveRun(Player player, Vector3 reported)
    {
        if (player.IsScripted)
            return true;

        Track track = tracks.GetValueOrDefault(player) ?? new Track(player.Position, Time.Now, Slack);
        double credit = Math.Min(MostCredit, track.Credit + FastestRun * (Time.Now - track.At));
        float distance = track.Fix.DistanceTo(reported);
        if (distance > credit)
        {
            tracks[player] = track with { At = Time.Now, Credit = credit };
            player.Position = track.Fix;
            player.Act(player.AtTheReady());
            return false;
        }

        tracks[player] = new Track(reported, Time.Now, credit - distance);
        return true;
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
        if (!player.CanAct || !IsSound(action) || !CanHaveRun(player, action.mCoord_1))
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

        float speed = player.IsScripted ? player.Action.mSpeed : Math.Min(player.Action.mSpeed, FastestRun);
        Vector3 next = player.Position.Ahead(player.Action.mFront, speed * elapsed);
        player.Position = player.Zone.Ground.Settle(next) ?? player.Position;
    }

    /// <param name="Fix">Where the realm last had the client's word for the player, or put it.</param>
    /// <param name="At">When, on the world's timeline.</param>
    /// <param name="Credit">How far the player may yet have run unreported.</param>
    private sealed record Track(Vector3 Fix, double At, double Credit);
}
