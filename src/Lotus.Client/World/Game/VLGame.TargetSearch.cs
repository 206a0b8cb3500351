/*
 * Finds the next target among the items, monsters or players around my player. The TryFind methods
 * hand back a client slot, and the TrySet methods also make that actor the target. Most searches
 * end in FindNearestReachable, which takes a candidate test and puts the nearest match through a
 * path test. The tries are noted in PathTestValue on the actors themselves, so ForgetTries has to
 * clear them before a new search begins. Distances are measured from MyPlayer, which must
 * therefore be valid.
 */
using Lotus.Client.Actors;
using static Lotus.Client.Core.VLDT.ActorType;

namespace Lotus.Client.World;

// Some of these run on every frame, so their tests are static lambdas that are handed what they need.
public sealed partial class VLGame
{
    /// <summary>
    /// The PathTestValue of an actor whose path was tested in the current search, whatever the
    /// result; ForgetTries sets it back to 0.
    /// </summary>
    private const int Tried = 1;

    /// <summary>The name of the player who holds the battle's objective, or nothing.</summary>
    public string OccupyingAvatar { get; set; } = "";

    /// <inheritdoc cref="TryFindTargetItem"/>
    public bool TrySetTargetItem(int bon, int bo, int myung, int sin) =>
        TryFindTargetItem(out var slot, bon, bo, myung, sin) && TrySetTarget(ITEM, slot);

    /// <summary>
    /// If nothing is found, the old target is left in place; dropping it is up to the caller.
    /// </summary>
    public bool TrySetTargetMonster() => TryFindTargetMonster(out var slot) && TrySetTarget(MONSTER, slot);

    public bool TrySetTargetPlayerForBimu() => TryFindTargetPlayerForBimu(out var slot) && TrySetTarget(PLAYER, slot);

    /// <summary>The nearest quest item, or item of one of the four grades whose switch is 1.</summary>
    public bool TryFindTargetItem(out int clientIndex, int bonItem, int boItem, int myungItem, int sinItem)
    {
        ForgetTries(Items);
        // A switch is on for the value 1 alone. With 1, 0, 0, 0 the search admits quest items and
        // those of GRADE_1.
        var wanted = new WantedGrades(bonItem == 1, boItem == 1, myungItem == 1, sinItem == 1);
        var item = FindNearestReachable(
            Items,
            (Game: this, Wanted: wanted),
            static (item, search) => search.Game.CanTarget(item) && search.Wanted.Include(item)
        );
        return IsFound(item, out clientIndex);
    }

    /// <summary>
    /// The next prey of an auto-hunt; outside one, the nearest monster that is not the target already.
    /// </summary>
    public bool TryFindTargetMonster(out int clientIndex)
    {
        ForgetTries(Monsters);
        var monster = IsAutoHuntMode
            ? FindPrey()
            : FindNearestReachable(Monsters, this, static (monster, game) => game.IsNextTarget(monster));
        return IsFound(monster, out clientIndex);
    }

    /// <summary>
    /// Neither distance nor path is tested for a duel partner, so there are no tries to forget.
    /// </summary>
    public bool TryFindTargetPlayerForBimu(out int clientIndex)
    {
        var partner = Players.Find(
            MyPlayer,
            static (player, me) => player != me && !player.IsDead && me.IsDuelPartner(player)
        );
        return IsFound(partner, out clientIndex);
    }

    /// <summary>The holder of the objective, else the nearest enemy, else the current target once more.</summary>
    public bool TryFindTargetPlayerForTribeBattle(out int clientIndex) =>
        TryFindTargetPlayerForDragonFall(out clientIndex) || IsFound(FindTargetPlayerAgain(), out clientIndex);

    /// <summary>The holder of the objective, else the nearest enemy.</summary>
    public bool TryFindTargetPlayerForDragonFall(out int clientIndex)
    {
        // Cleared once for both searches: an occupier whose path test fails keeps his mark, and
        // FindNearestEnemy does not test him a second time.
        ForgetTries(Players);
        return IsFound(FindOccupier() ?? FindNearestEnemy(), out clientIndex);
    }

    /// <summary>The nearest player of any tribe.</summary>
    public bool TryFindTargetPlayerForPaeWangWar(out int clientIndex)
    {
        ForgetTries(Players);
        var player = FindNearestReachable(Players, this, static (player, game) => game.IsNextTarget(player));
        return IsFound(player, out clientIndex);
    }

    public bool TryFindTargetPlayerForField(out int clientIndex)
    {
        ForgetTries(Players);
        return IsFound(FindNearestEnemy(), out clientIndex);
    }

    /// <summary>
    /// Gives ActorSlots.None as the slot on failure, so the slot means something only when the
    /// result is true.
    /// </summary>
    private static bool IsFound(IWorldActor? actor, out int clientIndex)
    {
        clientIndex = actor?.ClientIndex ?? ActorSlots.None;
        return actor is not null;
    }

    /// <summary>
    /// Without this, actors tried in an earlier search would be passed over. It writes to the whole
    /// array, whether or not a slot is in use, and so needs one without null entries.
    /// </summary>
    private static void ForgetTries(IWorldActor[] slots)
    {
        foreach (var actor in slots)
            actor.PathTestValue = 0;
    }

    private bool TrySetTarget(int objectSort, int clientIndex)
    {
        // The slot is resolved once more, and if it holds no actor the target stays unchanged.
        if (GetActor(objectSort, clientIndex) is not { } actor)
            return false;

        SetTarget(objectSort, actor);
        return true;
    }

    /// <summary>
    /// Includes room in the bag, so that a search does not settle on an item that could not be
    /// taken.
    /// </summary>
    private bool CanTarget(VLItemActor item) =>
        DistSqTo(item) <= VLGameDef.DIST_SQ_20_X_20
        && item.CHECK_TARGET_POSSIBLE()
        && VLInvenUtil.CheckInvenSpace(item.ItemInfo.mITEM_FACTOR);

    private bool IsQuarry(VLMonsterActor monster) =>
        !monster.IsDead && !IsOfMyTribe(monster) && !VLMonsterUtil.IsHolyStone(monster.MonsterInfo.mIndex);

    /// <summary>
    /// Two distances must hold. The one from my player shrinks to the skill's cast range when
    /// hunting in place; the one from the post keeps a chase from leading too far from it.
    /// </summary>
    private bool IsPrey(VLMonsterActor monster) =>
        IsQuarry(monster)
        && monster.MonsterInfo.mG_ACTION_INFO.mIndex != MonsterAction.Appear
        && DistSqTo(monster)
            <= (VLAppOption.IsHuntInPlaceMode ? MyPlayer._SkillCastDistSq : VLGameDef.DIST_SQ_100_X_100)
        && DistSqFromPost(monster) <= VLGameDef.AH_DIST_SQ_FOR_FIND_TARGET;

    /// <summary>
    /// Leaves out the current target, so a repeated search moves on: with A as the target and B
    /// farther off, B is chosen, and the call after that may return to A.
    /// </summary>
    private bool IsNextTarget(VLMonsterActor monster) =>
        IsQuarry(monster) && !IsTarget(MONSTER, monster) && DistSqTo(monster) <= VLGameDef.DIST_SQ_30_X_30;

    private bool IsNextTarget(VLPlayerActor player) =>
        player is { IsMyPlayer: false, IsDead: false }
        && !player.IsGM()
        && !IsTarget(PLAYER, player)
        && DistSqTo(player) <= VLGameDef.DIST_SQ_30_X_30;

    private bool IsNextEnemy(VLPlayerActor player) => IsNextTarget(player) && !IsOfMyTribe(player);

    private VLMonsterActor? FindPrey()
    {
        // A hunt in place looks for no prey until my player is back at the post.
        if (VLAppOption.IsHuntInPlaceMode && !IsAtHuntPost)
            return null;

        // An object index of 0 or less means that no monster is noted to go first.
        var attacker =
            NextAutoTargetMobObjectIndex > 0
                ? FindMonster(NextAutoTargetMobObjectIndex, NextAutoTargetMobUniqueNumber)
                : null;
        if (attacker is not null && IsPrey(attacker))
        {
            // Cleared before the path test, so that a monster out of reach is not put first again
            // next time. Its try mark also keeps it out of the search below. One that fails IsPrey
            // stays noted.
            InitNextAutoTargetMobInfo();
            if (TryReach(attacker))
                return attacker;
        }
        return FindNearestReachable(Monsters, this, static (monster, game) => game.IsPrey(monster));
    }

    private VLPlayerActor? FindOccupier()
    {
        if (OccupyingAvatar == "" || FindPlayerByName(OccupyingAvatar) is not { } occupier)
            return null;

        // Beyond 15 x 15 the holder has no priority. He is then not marked as tried either, so
        // FindNearestEnemy can still pick him within 30 x 30.
        var isClose = DistSqTo(occupier) <= VLGameDef.DIST_SQ_15_X_15;
        return isClose && IsNextEnemy(occupier) && TryReach(occupier) ? occupier : null;
    }

    private VLPlayerActor? FindNearestEnemy() =>
        FindNearestReachable(Players, this, static (player, game) => game.IsNextEnemy(player));

    /// <summary>
    /// IsNextTarget rules out the current target, so without this a lone enemy could not be chosen
    /// twice in a row. The path is tested without a mark, as no search follows.
    /// </summary>
    private VLPlayerActor? FindTargetPlayerAgain()
    {
        if (TargetObjectSort != PLAYER || FindAlivePlayer(TargetObjectIndex, TargetUniqueNumber) is not { } player)
            return null;

        return DistSqTo(player) <= VLGameDef.DIST_SQ_30_X_30 && IsReachable(player) ? player : null;
    }

    /// <summary>The path test is the costly part, so candidates take it one at a time, the nearest first.</summary>
    private T? FindNearestReachable<T, TSearch>(T[] slots, TSearch search, Func<T, TSearch, bool> isCandidate)
        where T : class, IWorldActor
    {
        // Each round tests the path of the nearest untried candidate. With squared distances of 9,
        // out of reach, and 16, within reach, the first round marks the 9 and the second returns
        // the 16. The mark is what ends the loop: without it the same actor would be picked
        // forever.
        while (true)
        {
            var (nearest, nearestDistSq) = (default(T), float.MaxValue);
            foreach (var actor in slots)
            {
                if (!actor.ValidState || actor.PathTestValue == Tried)
                    continue;

                var distSq = DistSqTo(actor);
                // Comparing the distance first spares isCandidate for actors that are no nearer.
                // Of two equally near, the one in the earlier slot wins.
                if (distSq < nearestDistSq && isCandidate(actor, search))
                    (nearest, nearestDistSq) = (actor, distSq);
            }

            if (nearest is null || TryReach(nearest))
                return nearest;
        }
    }

    private bool TryReach(IWorldActor actor)
    {
        actor.PathTestValue = Tried;
        return IsReachable(actor);
    }

    private bool IsReachable(IWorldActor actor) =>
        VLPhysics.CHECK_PATH_TEST(MyPlayer.GetCoord1(), actor.GetCoord1(), actor.OBJECT_RADIUS);

    private readonly record struct WantedGrades(bool First, bool Second, bool Third, bool Fourth)
    {
        /// <summary>
        /// The quest arm stands first, so a quest item passes whatever its grade. An item without
        /// data, or with a grade beyond these four, is left out.
        /// </summary>
        public bool Include(VLItemActor drop) =>
            VLItemDataTable.TRY_GET_ITEM_DATA(drop.ItemInfo.mITEM_FACTOR.mIndex, out var item)
            && item.mType switch
            {
                _ when item.mSort == VLEnum.E_ITEM_SORT.QUEST => true,
                VLEnum.E_ITEM_GRADE.GRADE_1 => First,
                VLEnum.E_ITEM_GRADE.GRADE_2 => Second,
                VLEnum.E_ITEM_GRADE.GRADE_3 => Third,
                VLEnum.E_ITEM_GRADE.GRADE_4 => Fourth,
                _ => false,
            };
    }
}
