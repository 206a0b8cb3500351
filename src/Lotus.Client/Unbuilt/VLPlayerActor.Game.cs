/*
 * Gives a player actor its place in the game world. Initialize binds it to the game and a client
 * index, Set supplies identity and avatar data and makes it valid, and Off makes it invalid while
 * the rest stays. Action updates replace ActionInfo whole. Attack and skill requests return 0, and
 * the movement, effect and per-frame calls leave the actor as it is.
 */
using Lotus.Client.World;

namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    public Vector3 AutoHuntPostCoord => default;

    public float _SkillCastDistSq => 0;

    /// <summary>
    /// Client index 0 marks the local player: index 0 sets IsMyPlayer, index 3 does not.
    /// </summary>
    public bool Initialize(VLGame ownerGame, int clientIndex)
    {
        (OwnerGame, ClientIndex, IsMyPlayer) = (ownerGame, clientIndex, clientIndex == 0);
        return true;
    }

    public void Set(int objectIndex, int uniqueNumber, G_OBJECT_FOR_AVATAR info)
    {
        (ValidState, ObjectIndex, UniqueNumber) = (true, objectIndex, uniqueNumber);
        // Runs after the assignment above, so the new identity and validity are already in place
        // when the avatar data is applied.
        SetAvatarInfo(info);
    }

    public void Off() => ValidState = false;

    public void R_G_ACTION_INFO_OK(in G_ACTION_INFO actionInfo) => ActionInfo = actionInfo;

    public void SetAnimToEnd() { }

    public void Logic(float deltaTime) { }

    public void UpdateTransform(float deltaTime) { }

    public void UpdateEffectPos(float distSq) { }

    public void ActivateBuffEffects(int flag, bool val) { }

    public void PlayInvincibleEffect(int time) { }

    public void ResetEquipInfo(int slot, in ITEM_FACTOR item) { }

    public void RefreshRankEffect() { }

    public void DoCurrentQuest(bool moveImmediately) { }

    public void TRY_MOVE_TO_DEST_POS(Vector3 destPos) { }

    /// <summary>
    /// Hands back the given front unchanged, whatever target is named.
    /// </summary>
    public float GetFrontAngle(float front, int sort, int objectIndex, int uniqueNumber) => front;

    public int DO_NORMAL_ATTACK(bool checkMessageState, bool checkPresentTarget) => 0;

    public int DO_REGION_ATTACK_SKILL(int skillIndex) => 0;

    public int DO_SKILL(
        int skillIndex,
        bool checkMessageState,
        bool checkPresentTarget,
        int limitAttackObjectNum,
        Vector3 destPos
    ) => 0;
}
