/*
 * Plays visual effects from a fixed table of slots, which InitEffects must build before an effect
 * can find a place. The creation methods choose the parent and offset, some after a distance
 * check, and all end in StartEffect. That method takes a slot from GetAvailableEffectIndex and an
 * object from the pool, then joins the two. UpdateEffects runs once a frame, after players,
 * monsters and bullets have moved, and switches off the slots whose effect has ended.
 */
using Lotus.Client.Actors;
using static Lotus.Client.Core.VLDT.ActorType;

namespace Lotus.Client.World;

// A creation returns null when the effect is too far away to be seen, finds no slot or has no asset.
public sealed partial class VLGame
{
    /// <summary>
    /// A share of the body's radius: a radius of 2 puts the spark 0.4 ahead of the body's axis.
    /// </summary>
    private const float SparkDepthInRadii = 0.2f;
    private const float SparkMaxTilt = 30;
    /// <summary>
    /// The two heights are shares of the body's height: a body 2 high is struck between 0.6 and
    /// 1.6, before the tilt.
    /// </summary>
    private const float SparkLowestHeight = 0.3f;
    private const float SparkHighestHeight = 0.8f;

    private VLEffectObject[] _Effects = [];

    public bool InitEffects()
    {
        _Effects = new VLEffectObject[VLGameDef.MAX_NUM_EFFECT_OBJECTS];
        return BuildTable(_Effects, "Effects", InitEffect);

        // An effect played at a point of the world hangs under its slot, which has room for it from the start.
        static bool InitEffect(VLEffectObject slot, int index)
        {
            slot.Initialize();
            slot.Owner.ReserveChildren(1);
            return true;
        }
    }

    /// <summary>
    /// A free slot; else that of the oldest among the least important effects, unless it loops or outranks the new
    /// one; else -1.
    /// </summary>
    public int GetAvailableEffectIndex(int priority)
    {
        var weakest = ActorSlots.None;
        for (var index = 0; index < _Effects.Length; index++)
        {
            var slot = _Effects[index];
            // The first free slot wins at once, so priorities count only when the table is full.
            if (!slot.ValidState)
                return index;
            // With priority 1 asked of a full table holding priorities 0 (made at 5), 0 (made at
            // 3), 1 and 2, the second slot is chosen. A slot of equal priority may be replaced, a
            // higher one may not.
            if (!slot.IsLoop && slot.Priority <= priority && (weakest < 0 || IsWeaker(slot, _Effects[weakest])))
                weakest = index;
        }
        return weakest;

        static bool IsWeaker(VLEffectObject slot, VLEffectObject other) =>
            slot.Priority == other.Priority ? slot.CreateTime < other.CreateTime : slot.Priority < other.Priority;
    }

    /// <summary>
    /// Measures no distance. Without a parent, the offset given to StartEffect is the world
    /// position itself.
    /// </summary>
    public VLEffect? CreateEffect(int effectID, Vector3 pos, int priority) =>
        StartEffect<VLEffect>(effectID, priority, parent: null, pos);

    public VLEffect? CreatePCEffect(VLPlayerActor player, int effectID, int priority) =>
        IsInEffectRange(player) ? StartEffect<VLEffect>(effectID, priority, player.CachedTr) : null;

    /// <summary>
    /// Measures no distance. The pooled object must carry a VLPartySkillEffect, or nothing is
    /// played; ResetEffect comes only after the slot has been set.
    /// </summary>
    public VLEffect? CreatePartySkillEffect(VLPlayerActor player, int effectID, int priority)
    {
        var effect = StartEffect<VLPartySkillEffect>(effectID, priority, player.CachedTr);
        effect?.ResetEffect(player);
        return effect;
    }

    public VLEffect? CreateMonsterEffect(VLMonsterActor monster, int effectID, int priority) =>
        IsInEffectRange(monster) ? StartEffect<VLEffect>(effectID, priority, monster.Owner) : null;

    /// <summary>The spark on a beaten player or monster.</summary>
    public VLEffect? CreateHitEffect(IWorldActor? beaten, bool critical, int priority)
    {
        if (beaten is not { ValidState: true } || !IsInEffectRange(beaten))
            return null;

        // A player is never of stone, so the monster's index is looked up only for monsters.
        var isStone = beaten is VLMonsterActor monster && IsOfStone(monster.MonsterInfo.mIndex);
        return StartEffect<VLEffect>(SparkOf(isStone, critical), priority, beaten.Owner, SparkOffset(beaten));
    }

    /// <summary>
    /// An explosion that starts at a point of the world and follows the player or monster that was hit.
    /// </summary>
    public VLEffect? CreateBulletHitEffect(
        int effectID,
        int targetSort,
        int targetClientIndex,
        Vector3 hitPos,
        int priority
    )
    {
        if (targetSort is not (PLAYER or MONSTER) || GetActor(targetSort, targetClientIndex)?.Owner is not { } target)
            return null;

        // The range is measured to the target, not to the point that was hit. That point is turned
        // into the target's own space, so the explosion keeps its place on the body as it moves.
        return IsInEffectRange(target.LocalPosition)
            ? StartEffect<VLEffect>(effectID, priority, target, target.ToLocal(hitPos))
            : null;
    }

    public VLEffect? CreateBulletHitEffect(int effectID, Vector3 hitPos, int priority) =>
        IsInEffectRange(hitPos) ? CreateEffect(effectID, hitPos, priority) : null;

    public void UpdateEffects()
    {
        foreach (var slot in _Effects)
        {
            if (!slot.ValidState)
                continue;

            slot.Logic();
            // Logic may end the effect. Off is called here, in the same frame, because the next
            // walk skips a slot that is no longer valid.
            if (!slot.ValidState)
                slot.Off();
        }
    }

    private static bool IsOfStone(int monsterIndex) =>
        VLMonsterUtil.IsHolyStone(monsterIndex) || VLMonsterUtil.IsCatapult(monsterIndex);

    private static int SparkOf(bool isStone, bool critical) =>
        (isStone, critical) switch
        {
            (false, false) => VLEffectID.HIT_DEFAULT,
            (false, true) => VLEffectID.HIT_DEFAULT_CRI,
            (true, false) => VLEffectID.HIT_STONE_DEFAULT,
            (true, true) => VLEffectID.HIT_STONE_DEFAULT_CRI,
        };

    /// <summary>A random point on the front of a body.</summary>
    private static Vector3 SparkOffset(IWorldActor body)
    {
        // Turning about the X axis moves the point up or down and a little back, never sideways.
        var tilt = Rotations.Around(Vector3.UnitX, Dice.Range(-SparkMaxTilt, SparkMaxTilt));
        var lift = Dice.Range(SparkLowestHeight, SparkHighestHeight) * body.OBJECT_HEIGHT;
        return (Vector3.UnitZ * SparkDepthInRadii * body.OBJECT_RADIUS).Rotated(tilt) + Vector3.UnitY * lift;
    }

    private bool IsInEffectRange(IWorldActor actor) => IsInEffectRange(actor.GetCoord1());

    /// <summary>
    /// Both sides are squared, which spares a square root; a point exactly at the limit is still in
    /// range.
    /// </summary>
    private bool IsInEffectRange(Vector3 point) => DistSqTo(point) <= VLGameDef.MAX_DIST_SQ_FOR_EFFECT;

    private T? StartEffect<T>(int effectID, int priority, SceneObject? parent, Vector3 offset = default)
        where T : VLEffect
    {
        // The slot is sought first, so nothing is taken from the pool when there is no place for
        // it.
        var index = GetAvailableEffectIndex(priority);
        if (index < 0)
            return null;

        SceneObject? pooled = null;
        try
        {
            pooled = VLAssetServer.CreateEffectFromPool(effectID);
            // An object that lacks the wanted component is not used and goes back to the pool
            // below.
            if (pooled?.Get<T>() is { } effect)
            {
                _Effects[index].Set(effect, parent, offset, priority);
                return effect;
            }
        }
        catch (Exception exception)
        {
            // A failed effect is logged and ends as null, so it does not break off the caller's
            // work.
            Debug.LogException(exception);
        }

        // Reached after every failure past the slot search; pooled is still null if the pool gave
        // nothing.
        VLObjectPool.DespawnObject(pooled);
        return null;
    }
}
