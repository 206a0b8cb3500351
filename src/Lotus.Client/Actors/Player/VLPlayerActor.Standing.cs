/*
 * Drives a standing player frame by frame. Stand lets the player's input go first, and only
 * without any does PROCESS_FOR_IDLE look for something to do: an interrupted auto-move, the way
 * back to a post, then loot, formation or the selection. Loot takes several frames, linked by
 * OwnTarget: one takes the item over as target, and later ones run to it and pick it up.
 */
namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    private const float SheatheAfterSeconds = 10;
    private const float PickUpReach = 1;

    /// <summary>Lets my standing player take up whatever it does by itself.</summary>
    public void PROCESS_FOR_IDLE()
    {
        if (!IsMyPlayer)
            return;

        _ReturnToAutoHuntPos = false;
        if (IsAutoMoving)
            ResumeAutoMove();
        else if (!TryReturnToPost())
            FindOccupation();
    }

    private void Stand()
    {
        // Read before input and idle work, which may start another action, so the test below rests
        // on the stance in which the frame began.
        var isArmed = ActionInfo.mIndex is >= VLPCA.IDLE_W1 and <= VLPCA.IDLE_W3;
        if (!PROCESS_INPUT_FOR_STOP())
            PROCESS_FOR_IDLE();
        if (isArmed && _TimeForMotion > SheatheAfterSeconds)
            CHANGE_TO_IDLE_ACTION(SheatheWeapon, clearAutoMove: true);
    }

    private void FindOccupation()
    {
        // An item that cannot be fetched falls through to the next branch, which clears the
        // target, so the formation and the selection get their turn on a later frame.
        if (OwnTarget.IsItem && TryFindLoot(out var loot))
            Fetch(loot);
        else if (!OwnTarget.IsNone)
            ClearActionTargetAndSkillIndex();
        else if (!TryJoinFormation())
            AttendToSelection();
    }

    private void AttendToSelection()
    {
        // Only notes the item; FindOccupation fetches it on a later standing frame.
        if (SelectedTarget.IsItem)
            OwnTarget = SelectedTarget;
        else if (OwnerGame.IsAutoHuntMode)
            Hunt();
        else
            OwnTarget = default;
    }

    private void Fetch(Vector3 loot)
    {
        if (Reaches(loot, PickUpReach))
            Request(PickingUp(loot));
        else
            TakeOverWith(RunTo(loot, target: OwnTarget));
    }

    private G_ACTION_INFO PickingUp(Vector3 loot) => Facing(loot, VLPCA.PICK_UP, target: OwnTarget);

    /// <summary>Where the targeted item lies, if my player may take it, has room for it and can walk there.</summary>
    private bool TryFindLoot(out Vector3 position)
    {
        var item = OwnerGame.FindItem(OwnTarget.ObjectIndex, OwnTarget.UniqueNumber);
        position = item?.GetCoord1() ?? default;
        // The null test must come first: without an item the position is only a default, and the
        // remaining checks would have nothing to judge.
        return item is not null
            && item.CHECK_PICK_POSSIBLE()
            && VLInvenUtil.CheckInvenSpace(item.ItemInfo.mITEM_FACTOR)
            && CanWalkTo(position, radius: 0);
    }
}
