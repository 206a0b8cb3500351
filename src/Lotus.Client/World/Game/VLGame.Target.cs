/*
 * Keeps my player's current target as a sort, an object index, a unique number and a client slot,
 * which SetTarget writes together and InitCurTargetInfo clears together. ConditionalSetNewTarget
 * settles whether that target stays and may choose another. UpdateTargetEffectAndUI then compares
 * the target with the one it showed last, and moves the outline, the lock-on marks and the panel
 * if they differ. Because the display works by comparison, code that sets a target need not touch
 * any of these itself.
 */
using Lotus.Client.Actors;
using static Lotus.Client.Core.VLDT.ActorType;

namespace Lotus.Client.World;

public sealed partial class VLGame
{
    // The results of CheckIfCurTargetIsValid.
    public const int TargetStays = 0;
    public const int TargetLost = -1;
    public const int TargetKilled = -2;

    private const int NoTarget = 0;
    /// <summary>
    /// Squared, like the distances it is compared with: 100 lets an NPC stay the target up to 10
    /// units away.
    /// </summary>
    private const float NPCTargetDistSq = 100;

    /// <summary>
    /// Null after a reset. Null differs from any target, and from none as well, so the next update
    /// takes the changed path once even if no new target follows.
    /// </summary>
    private (int Sort, int ObjectIndex, int UniqueNumber)? _PrevTarget;
    /// <summary>
    /// Held apart from _PrevTarget, so that a reset, which forgets the numbers, still leaves the
    /// actor whose outline has to be released.
    /// </summary>
    private IVLTargetableActor? _PrevTargetActor;

    /// <summary>A <see cref="VLDT.ActorType"/>, or 0 without a target.</summary>
    public int TargetObjectSort { get; set; }

    public int TargetObjectIndex { get; set; } = ActorSlots.None;

    public int TargetUniqueNumber { get; set; } = ActorSlots.None;

    public int TargetClientIndex { get; set; } = ActorSlots.None;

    public void InitCurTargetInfo()
    {
        TargetObjectSort = NoTarget;
        TargetObjectIndex = TargetUniqueNumber = TargetClientIndex = ActorSlots.None;
        _PrevTarget = null;
        IsForcedAutoHuntTarget = false;
    }

    /// <summary>Drops a target that no longer counts, and chooses those that need no click.</summary>
    public void ConditionalSetNewTarget()
    {
        if (!IsMyPlayerValid)
            return;

        // The order of the cases is their rank: death comes before an auto-hunt, and an auto-hunt
        // before a duel.
        if (MyPlayer.IsDead)
        {
            DropTarget();
        }
        else if (IsAutoHuntMode)
        {
            ChooseAutoHuntTarget();
        }
        else if (MyPlayer.IsInDuel)
        {
            // The partner is looked up again on each call, so the target goes as soon as no living
            // partner is found.
            if (!TrySetTargetPlayerForBimu())
                DropTarget();
        }
        else if (CheckIfCurTargetIsValid() != TargetStays)
        {
            // Dropped before the search, because a search that finds nothing leaves the target as
            // it was.
            DropTarget();
            TrySetTargetItem(1, 1, 1, 1);
        }
    }

    /// <returns><see cref="TargetKilled"/> only for the monster of an auto-hunt.</returns>
    public int CheckIfCurTargetIsValid()
    {
        // The slot alone does not identify the target: the actor in it must also carry the stored
        // index and unique number.
        var target = GetActor(TargetObjectSort, TargetClientIndex);
        if (target is null || !target.Is(TargetObjectIndex, TargetUniqueNumber))
            return TargetLost;
        // Has to precede the ranges below. A hunted monster is judged by CheckAutoHuntPrey, and
        // the 40 x 40 limit holds for monsters targeted outside a hunt.
        if (IsAutoHuntMode && target is VLMonsterActor prey)
            return CheckAutoHuntPrey(prey);

        var distSq = DistSqTo(target);
        var stays = target switch
        {
            VLPlayerActor player => !player.IsGM() && !player.IsDead && distSq <= VLGameDef.DIST_SQ_30_X_30,
            VLMonsterActor monster => !monster.IsDead && distSq <= VLGameDef.DIST_SQ_40_X_40,
            VLItemActor item => CanTarget(item) && (!IsAutoHuntMode || IsReachable(item)),
            _ => distSq <= NPCTargetDistSq,
        };
        return stays ? TargetStays : TargetLost;
    }

    /// <summary>Brings the outline, the lock-on marks and the target panel up to date.</summary>
    public void UpdateTargetEffectAndUI()
    {
        var current = (TargetObjectSort, TargetObjectIndex, TargetUniqueNumber);
        var hasChanged = _PrevTarget != current;
        var panel = GameUI?.HUD?.TargetInfoPanel;
        if (hasChanged)
        {
            _PrevTarget = current;
            RefreshLockOnMarks();
            panel?.ResetTargetInfo();
        }
        panel?.UpdateTargetInfo();

        if (GetActor(TargetObjectSort, TargetClientIndex) is { } target)
            Outline(target, hasChanged);
        else if (hasChanged && TargetObjectSort is not (PLAYER or NPC or MONSTER or ITEM))
            ReleasePrevTargetActor();
    }

    public void ReleasePrevTargetActor()
    {
        _PrevTargetActor?.ReleasedFromTarget();
        _PrevTargetActor = null;
    }

    private float DistSqTo(Vector3 point) => Vector3.DistanceSquared(MyPlayer.GetCoord1(), point);

    private float DistSqTo(IWorldActor actor) => DistSqTo(actor.GetCoord1());

    private bool IsTarget(int objectSort, IWorldActor actor) =>
        TargetObjectSort == objectSort && actor.Is(TargetObjectIndex, TargetUniqueNumber);

    private void SetTarget(int objectSort, IWorldActor actor) =>
        (TargetObjectSort, TargetObjectIndex, TargetUniqueNumber, TargetClientIndex) = (
            objectSort,
            actor.ObjectIndex,
            actor.UniqueNumber,
            actor.ClientIndex
        );

    /// <summary>A reset refreshes every name bar, so a frame that has no target to drop makes none.</summary>
    private void DropTarget()
    {
        if (TargetObjectSort != NoTarget)
            InitCurTargetInfo();
    }

    private void RefreshLockOnMarks()
    {
        foreach (var player in Players)
        {
            if (!player.ValidState || player.InfoBar is not { } bar)
                continue;

            // A bar is touched if it belongs to the target or still shows the mark, so one pass
            // turns the old mark off and the new one on.
            var isTarget = IsTarget(PLAYER, player);
            if (isTarget || bar.IsActiveLockOnIcon)
                bar.SetActiveLockOnIcon(isTarget);
        }
    }

    private void Outline(IWorldActor target, bool hasChanged)
    {
        // The former actor is released before the new one is remembered; the other way round, the
        // old outline would stay.
        if (target != _PrevTargetActor)
        {
            ReleasePrevTargetActor();
            _PrevTargetActor = target;
        }

        // Players and monsters are judged again on each update, since whether they can be attacked
        // may change while they are targeted. Other actors get their outline once, when the target
        // changes.
        switch (target)
        {
            case VLPlayerActor player:
                player.SelectedAsTarget(
                    CHECK_ATTACK_PLAYER_POSSIBLE(player, 0) ? TargetOutline.Attackable : TargetOutline.Friendly
                );
                break;
            case VLMonsterActor monster when CHECK_ATTACK_MONSTER_POSSIBLE(monster):
                monster.SelectedAsTarget(TargetOutline.Attackable);
                break;
            // Loses its outline but remains the target, so the outline returns on the first update
            // that finds it open to attack.
            case VLMonsterActor monster:
                monster.ReleasedFromTarget();
                break;
            case var _ when hasChanged:
                target.SelectedAsTarget(TargetOutline.Friendly);
                break;
        }
    }
}
