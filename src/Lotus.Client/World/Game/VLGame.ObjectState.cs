/*
 * Writes reported changes of an object, such as life, mana, buffs, equipment and shop state, into
 * the actor that stands for it. A handler finds the actor by its numbers, fills the fields or
 * arrays of its info and then refreshes what depends on them. Messages that concern only players
 * go through FindPlayer, so other kinds of object are passed over. Changes to my player may also
 * reach the UI, by a direct call or a broadcast, after the data is written.
 */
using Lotus.Client.Actors;
using static Lotus.Client.Core.VLDT.ActorType;

namespace Lotus.Client.World;

// A message about an object that is not shown, or with an index outside its table, is ignored.
public sealed partial class VLGame
{
    private const int Invincible = 1;

    public void R_G_ACTION_INFO_OK(int objectSort, int objectIndex, int uniqueNumber, G_ACTION_INFO actionInfo)
    {
        // An action with a number that is not finite is dropped whole, since NaN would spread to
        // whatever is computed from it.
        if (IsFinite(actionInfo))
            FindActor(objectSort, objectIndex, uniqueNumber)?.R_G_ACTION_INFO_OK(actionInfo);
    }

    public void R_OBJECT_INVINCIBILITY_INFO(
        int objectSort,
        int objectIndex,
        int uniqueNumber,
        int invincibilityState,
        int invincibilityTime
    )
    {
        switch (FindActor(objectSort, objectIndex, uniqueNumber))
        {
            case VLMonsterActor monster:
                SetPair(monster.MonsterInfo.mInvincibilityState, invincibilityState, invincibilityTime);
                break;
            case VLPlayerActor player:
                SetPair(player.AvatarInfo.mInvincibilityState, invincibilityState, invincibilityTime);
                // The state is stored whatever its value, but only Invincible starts the effect,
                // which is given the same time.
                if (invincibilityState == Invincible)
                    player.PlayInvincibleEffect(invincibilityTime);
                break;
        }
    }

    public void R_OBJECT_LIFE_INFO(
        int objectSort,
        int objectIndex,
        int uniqueNumber,
        int maxLifeSize,
        int presentLifeSize
    )
    {
        switch (FindActor(objectSort, objectIndex, uniqueNumber))
        {
            case VLMonsterActor monster:
                // The order matters: the maximum goes to slot 0 and the present life to slot 1,
                // where Blow.Kills reads it.
                SetPair(monster.MonsterInfo.mLifeInfo, maxLifeSize, presentLifeSize);
                break;
            case VLPlayerActor player:
                // Must be read before the new life is written. Death is the step from alive to
                // dead, so a second message with 0 life does not call OnMyPlayerDied again.
                var wasAlive = !player.IsDead;
                SetPair(player.AvatarInfo.mLifeInfo, maxLifeSize, presentLifeSize);
                if (player.IsMyPlayer && wasAlive && player.IsDead)
                    OnMyPlayerDied();
                break;
        }
    }

    public void R_OBJECT_MANA_INFO(
        int objectSort,
        int objectIndex,
        int uniqueNumber,
        int maxManaSize,
        int presentManaSize
    )
    {
        if (FindPlayer(objectSort, objectIndex, uniqueNumber) is { } player)
            SetPair(player.AvatarInfo.mManaInfo, maxManaSize, presentManaSize);
    }

    public void R_OBJECT_SKILL_BUFF_INFO(
        int objectSort,
        int objectIndex,
        int uniqueNumber,
        int skillBuffInfoIndex,
        int skillBuffInfoSize,
        int skillBuffInfoTime
    )
    {
        if (FindPlayer(objectSort, objectIndex, uniqueNumber) is not { } player)
            return;

        var buffs = player.AvatarInfo.mSkillBuffInfo;
        // The index comes from the message, and one outside the table would throw on the writes
        // below.
        if (!IsIndex(skillBuffInfoIndex, buffs.GetLength(0)))
            return;

        // One row for each buff, with its size in column 0 and its time in column 1. They are kept
        // for any player, but only my player's go on to the UI.
        buffs[skillBuffInfoIndex, 0] = skillBuffInfoSize;
        buffs[skillBuffInfoIndex, 1] = skillBuffInfoTime;
        if (!player.IsMyPlayer)
            return;

        GameUI?.HUD?.MyCharInfoPanel?.UpdateBuffIcon(skillBuffInfoIndex, skillBuffInfoTime);
        VLMessenger<int, int, int>.Broadcast(
            VLMsgID.UI_BUFF_DLG_REFRESH,
            skillBuffInfoIndex,
            skillBuffInfoSize,
            skillBuffInfoTime
        );
    }

    public void R_OBJECT_EQUIP_INFO(
        int objectSort,
        int objectIndex,
        int uniqueNumber,
        int equipInfoIndex,
        ITEM_FACTOR itemFactor
    )
    {
        if (
            !IsIndex(equipInfoIndex, VLGameDef.EQUIP_SLOT_COUNT)
            || FindPlayer(objectSort, objectIndex, uniqueNumber) is not { } player
        )
            return;

        // The actor is changed before the broadcast, so that listeners who look at my player see
        // the new equipment.
        player.ResetEquipInfo(equipInfoIndex, itemFactor);
        if (player.IsMyPlayer)
            VLRefMessenger1<int, ITEM_FACTOR>.Broadcast(VLMsgID.R_MY_PLAYER_EQUIP_INFO, equipInfoIndex, ref itemFactor);
    }

    public void R_OBJECT_COSTUME_STATE(int tObjectSort, int tObjectIndex, int tUniqueNumber, int tCostumeViewState)
    {
        if (FindPlayer(tObjectSort, tObjectIndex, tUniqueNumber) is not { } player)
            return;

        // Written before the reset, so that the costume slot is set up again with the new state.
        player.AvatarInfo.mCostumeViewState = tCostumeViewState;
        player.ResetEquipItem(VLDT.EquipSlotID._07_COSTUME);
    }

    public void R_OBJECT_SHOP_STATE_INFO(VLDT.OBJECT_SHOP_STATE_INFO ossi)
    {
        if (FindPlayer(ossi.mObjectIndex, ossi.mUniqueNumber) is not { } player)
            return;

        (player.AvatarInfo.mShopState, player.AvatarInfo.mShopName) = (ossi.mShopState, ossi.mShopName);
        // The bar may be missing, but the name is stored regardless, and SearchPrivateShop looks
        // through the stored names.
        player.InfoBar?.SetPrivateShopName(ossi.mShopState, ossi.mShopName);
    }

    public void R_OBJECT_COMMUNITY_INFO(
        int objectIndex,
        int uniqueNumber,
        int communityObjectInfo_1,
        int communityObjectInfo_2,
        int communityObjectInfo_3,
        int communityObjectInfo_4,
        string communityObjectName,
        float communityCoordInfo_x,
        float communityCoordInfo_y,
        float communityCoordInfo_z
    )
    {
        // This message carries no object sort; its numbers are looked up among the players only.
        if (FindPlayer(objectIndex, uniqueNumber)?.AvatarInfo is not { } avatar)
            return;

        ReadOnlySpan<int> state =
        [
            communityObjectInfo_1,
            communityObjectInfo_2,
            communityObjectInfo_3,
            communityObjectInfo_4,
        ];
        // Copied into the array that the avatar already has, which must hold at least four numbers
        // or CopyTo throws.
        state.CopyTo(avatar.mCommunityObjectInfo);
        avatar.mCommunityObjectName = communityObjectName;
        new Vector3(communityCoordInfo_x, communityCoordInfo_y, communityCoordInfo_z).CopyTo(
            avatar.mCommunityCoordInfo
        );
    }

    /// <summary>
    /// The count itself is out of range: with a count of 10, 0 to 9 pass, and -1 and 10 do not.
    /// </summary>
    private static bool IsIndex(int index, int count) => index >= 0 && index < count;

    /// <summary>
    /// Overwrites the pair in place, so code that holds the same array sees the new values. The
    /// array must have at least two elements.
    /// </summary>
    private static void SetPair(int[] pair, int first, int second) => (pair[0], pair[1]) = (first, second);

    /// <summary>
    /// The sort is tested first, because otherwise the numbers of a monster would be looked up
    /// among the players.
    /// </summary>
    private VLPlayerActor? FindPlayer(int objectSort, int objectIndex, int uniqueNumber) =>
        objectSort == PLAYER ? FindPlayer(objectIndex, uniqueNumber) : null;
}
