/*
 * Brings players, monsters, NPCs and items into the world's slot tables and takes them out again.
 * Each insert first rejects an action with a value that isn't finite, then looks for the object by
 * its index and unique number. A known object is placed and updated, and a new one is placed in a
 * free slot and set up there. Deletes switch the slot's actor off, and an unknown object is
 * ignored. Monsters also keep the zone's boss flags up to date.
 */
using Lotus.Client.Actors;

namespace Lotus.Client.World;

// An insert of an object that is already shown updates it in its slot; one that finds its table full is dropped.
public sealed partial class VLGame
{
    private const float ItemLift = 0.1f;
    private const float NPCGroundSearchHeight = 2;

    public void R_INSERT_AVATAR_OBJECT(int objectIndex, int uniqueNumber, G_OBJECT_FOR_AVATAR avatarInfo)
    {
        // A reference into the message, so the action is read without being copied.
        ref readonly var action = ref avatarInfo.mG_ACTION_INFO;
        if (!IsFinite(action))
            return;

        // The search covers my own slot as well, so a message about my player updates it, while
        // the free slots below start after it.
        if (FindPlayer(objectIndex, uniqueNumber) is { } known)
        {
            Place(known, action.mCoord_1, action.mFront);
            known.SetAvatarInfo(avatarInfo);
            known.R_G_ACTION_INFO_OK(action);
            // Read after the new action has been handed over. A player who is dead already is
            // shown at the end of the death animation instead of dying again.
            if (known.ActionInfo.mIndex is VLPCA.DIE or VLPCA.RIDE_DIE)
                known.SetAnimToEnd();
        }
        else if (FindInvalidPlayerClientIndex() is >= 0 and var slot)
        {
            Place(Players[slot], action.mCoord_1, action.mFront);
            Players[slot].Set(objectIndex, uniqueNumber, avatarInfo);
        }
    }

    public void R_INSERT_MONSTER_OBJECT(int objectIndex, int uniqueNumber, G_OBJECT_FOR_MONSTER monsterInfo)
    {
        ref readonly var action = ref monsterInfo.mG_ACTION_INFO;
        if (!IsFinite(action))
            return;

        // Runs before a slot is sought, so it happens even if the monster is then dropped for lack
        // of room.
        ReadMonsterOnFirstMeeting(monsterInfo.mIndex);
        if (FindMonster(objectIndex, uniqueNumber) is { } known)
        {
            Place(known, action.mCoord_1, action.mFront);
            known.SetMonsterInfo(monsterInfo);
            known.R_G_ACTION_INFO_OK(action);
            // The flag is raised only for a monster that has a slot, here and below, not for one
            // that is dropped.
            NoteBoss(monsterInfo.mIndex, isAlive: true);
        }
        else if (FindInvalidMonsterClientIndex() is >= 0 and var slot)
        {
            Place(Monsters[slot], action.mCoord_1, action.mFront);
            Monsters[slot].Set(objectIndex, uniqueNumber, monsterInfo);
            NoteBoss(monsterInfo.mIndex, isAlive: true);
        }
    }

    public void R_INSERT_NPC_OBJECT(int objectIndex, int uniqueNumber, G_OBJECT_FOR_NPC npcInfo)
    {
        ref readonly var action = ref npcInfo.mG_ACTION_INFO;
        if (!IsFinite(action))
            return;

        var position = action.mCoord_1;
        // Stands the NPC on the ground found near the given point; if none is found, the height
        // from the message stays.
        if (VLPhysics.TRY_GET_Y_COORD(position, out var groundHeight, NPCGroundSearchHeight))
            position.Y = groundHeight;

        if (FindNPC(objectIndex, uniqueNumber) is { } known)
        {
            Place(known, position, action.mFront);
            known.SetNPCInfo(npcInfo);
            known.R_G_ACTION_INFO_OK(action);
        }
        else if (FindInvalidNPCClientIndex() is >= 0 and var slot)
        {
            Place(NPCs[slot], position, action.mFront);
            NPCs[slot].Set(objectIndex, uniqueNumber, npcInfo);
        }
    }

    public void R_INSERT_ITEM_OBJECT(int objectIndex, int uniqueNumber, G_OBJECT_FOR_ITEM itemInfo)
    {
        ref readonly var action = ref itemInfo.mG_ACTION_INFO;
        if (!IsFinite(action))
            return;

        // Lifts the item 0.1 above its given point. Known and new items both use the lifted
        // position, so an update doesn't make one sink.
        var position = action.mCoord_1 + Vector3.UnitY * ItemLift;
        if (FindItem(objectIndex, uniqueNumber) is { } known)
        {
            Place(known, position, action.mFront);
            known.ItemInfo.Assign(itemInfo);
            known.R_G_ACTION_INFO_OK(action);
        }
        else if (FindInvalidItemClientIndex() is >= 0 and var slot)
        {
            Place(Items[slot], position, action.mFront);
            Items[slot].Set(objectIndex, uniqueNumber, itemInfo);
        }
    }

    public void R_DELETE_AVATAR_OBJECT(int objectIndex, int uniqueNumber) =>
        FindPlayer(objectIndex, uniqueNumber)?.Off();

    public void R_DELETE_MONSTER_OBJECT(int objectIndex, int uniqueNumber)
    {
        if (FindMonster(objectIndex, uniqueNumber) is not { } monster)
            return;

        // The monster's index is read before Off, while the slot still surely holds this monster's
        // data.
        NoteBoss(monster.MonsterInfo.mIndex, isAlive: false);
        monster.Off();
    }

    public void R_DELETE_NPC_OBJECT(int objectIndex, int uniqueNumber) => FindNPC(objectIndex, uniqueNumber)?.Off();

    public void R_DELETE_ITEM_OBJECT(int objectIndex, int uniqueNumber) => FindItem(objectIndex, uniqueNumber)?.Off();

    /// <summary>One value that is no number would spread to the camera and to every distance.</summary>
    private static bool IsFinite(in G_ACTION_INFO action) =>
        action.mCoord_1.IsFinite()
        && action.mCoord_2.IsFinite()
        && float.IsFinite(action.mFront)
        && float.IsFinite(action.mSpeed);

    /// <summary>
    /// Sets position and heading in one call and passes the present scale back in, so that it is
    /// kept.
    /// </summary>
    private static void Place(IWorldActor actor, Vector3 position, float front) =>
        actor.Owner.SetLocalPose(position, Rotations.FromYaw(front), actor.Owner.LocalScale);

    /// <summary>
    /// The two tests are independent, so one monster can set both flags. Any other monster leaves
    /// them as they are.
    /// </summary>
    private static void NoteBoss(int monsterIndex, bool isAlive)
    {
        if (VLFieldBossDataTable.IS_FIELD_BOSS(monsterIndex))
            VL_GLOBAL_DATA.CUR_ZONE_FIELD_BOSS_ALIVE = isAlive;
        if (VLMonsterUtil.IsEventMonster(monsterIndex))
            VL_GLOBAL_DATA.CUR_ZONE_FIELD_EVENTBOSS_ALIVE = isAlive;
    }
}
