/*
 * Receives what VL_NETWORK_OBJECT has decoded: a handler there reads the values of a message and
 * calls the member here that bears its name. An object in view is identified by its index together
 * with its unique number, and an object sort is added where one member serves several kinds. Two
 * members work the other way and answer questions of the network side: MyAvatarInfo is used to
 * recognise an echo of the own player's action, and FindPlayerClientIndex to tell listeners which
 * slot a message was about.
 */
namespace Lotus.Client.Net;

/// <summary>
/// What the frames of a zone are handed to: the game scene's controller. A record passed here is overwritten by the
/// next frame of its kind. Object sorts are 1 player, 2 NPC, 3 monster and 4 item.
/// </summary>
public partial interface IGameWorld
{
    /// <summary>The record of the own player's actor.</summary>
    G_OBJECT_FOR_AVATAR MyAvatarInfo { get; }

    /// <summary>The slot of a player in view, or -1.</summary>
    int FindPlayerClientIndex(int objectIndex, int uniqueNumber);
    /// <summary>
    /// The record is only good until the next insert of its kind, so an implementation must copy
    /// what it wants to keep before it returns.
    /// </summary>
    void R_INSERT_AVATAR_OBJECT(int objectIndex, int uniqueNumber, G_OBJECT_FOR_AVATAR avatarInfo);
    void R_INSERT_NPC_OBJECT(int objectIndex, int uniqueNumber, G_OBJECT_FOR_NPC npcInfo);
    void R_INSERT_MONSTER_OBJECT(int objectIndex, int uniqueNumber, G_OBJECT_FOR_MONSTER monsterInfo);
    void R_INSERT_ITEM_OBJECT(int objectIndex, int uniqueNumber, G_OBJECT_FOR_ITEM itemInfo);
    void R_DELETE_AVATAR_OBJECT(int objectIndex, int uniqueNumber);
    void R_DELETE_NPC_OBJECT(int objectIndex, int uniqueNumber);
    void R_DELETE_MONSTER_OBJECT(int objectIndex, int uniqueNumber);
    void R_DELETE_ITEM_OBJECT(int objectIndex, int uniqueNumber);

    /// <summary>
    /// Not called for an own idle or run that is already playing, since AbsorbOwnEcho ends that
    /// echo first. Other own actions do arrive here, as do those of other objects.
    /// </summary>
    void R_G_ACTION_INFO_OK(int objectSort, int objectIndex, int uniqueNumber, G_ACTION_INFO actionInfo);
    /// <summary>
    /// The result stands first here but comes fourth in the message. The caller passes these values
    /// by name, so a renamed parameter breaks that call, while a changed order does not.
    /// </summary>
    void R_HIT_INFO(
        int hitResult,
        int beatenObjectSort,
        int beatenObjectIndex,
        int beatenUniqueNumber,
        int hitObjectSort,
        int hitObjectIndex,
        int hitUniqueNumber,
        int hitActionIndex,
        int hitDamage
    );
    void R_BOSS_DAMAGE_INFO(int tSort, int tTotalDamage);
    void R_EXPERIENCE_INFO(float levelExperience, int petExperience, int monsterIndex, float addLevelExperience);
    void R_SKILL_INFO(int tSKillPoint, int tSkillInfoIndex, int tSKillNumber, int tSkillGrade);
    void R_INVENTORY_INFO_UI(int inventoryInfoIndex, int workSort, ITEM_FACTOR itemFactor);
    void UpdateRankEffect();

    void R_OBJECT_INVINCIBILITY_INFO(
        int objectSort,
        int objectIndex,
        int uniqueNumber,
        int invincibilityState,
        int invincibilityTime
    );
    /// <summary>
    /// The maximum comes before the present value, as in R_OBJECT_MANA_INFO; both are int, so a
    /// swap would go unnoticed.
    /// </summary>
    void R_OBJECT_LIFE_INFO(int objectSort, int objectIndex, int uniqueNumber, int maxLifeSize, int presentLifeSize);
    void R_OBJECT_MANA_INFO(int objectSort, int objectIndex, int uniqueNumber, int maxManaSize, int presentManaSize);
    void R_OBJECT_SKILL_BUFF_INFO(
        int objectSort,
        int objectIndex,
        int uniqueNumber,
        int skillBuffInfoIndex,
        int skillBuffInfoSize,
        int skillBuffInfoTime
    );
    void R_OBJECT_LEVEL_INFO(int objectSort, int objectIndex, int uniqueNumber, int level);
    void R_OBJECT_PET_EXPERIENCE_INFO(int objectSort, int objectIndex, int uniqueNumber, int petExperience);
    void R_OBJECT_KILL_PLAYER_POINT_INFO(
        int objectSort,
        int objectIndex,
        int uniqueNumber,
        int killPlayerPoint_1,
        int killPlayerPoint_2
    );
    void R_OBJECT_EQUIP_INFO(
        int objectSort,
        int objectIndex,
        int uniqueNumber,
        int equipInfoIndex,
        ITEM_FACTOR itemFactor
    );
    void R_OBJECT_COSTUME_STATE(int tObjectSort, int tObjectIndex, int tUniqueNumber, int tCostumeViewState);
    /// <summary>
    /// Has no object sort, unlike R_OBJECT_COSTUME_STATE above, so the index and unique number
    /// alone must identify the object.
    /// </summary>
    void R_OBJECT_GUILD_FLAG_STATE(int tObjectIndex, int tUniqueNumber, int tGuildFlagState);
    void R_OBJECT_SHOP_STATE_INFO(VLDT.OBJECT_SHOP_STATE_INFO ossi);
    void R_OBJECT_PARTY_INFO(int tWorkSort, int tObjectIndex, int tUniqueNumber, G_PARTY_INFO partyInfo);
    /// <summary>
    /// The caller fills these by position with values read straight from the message. The order of
    /// the parameters is therefore the order on the wire, and moving one of the four numbers or
    /// three coordinates would silently change its meaning.
    /// </summary>
    void R_OBJECT_COMMUNITY_INFO(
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
    );
    /// <summary>
    /// The work sort comes before the object's index and unique number, as in R_OBJECT_PARTY_INFO,
    /// and not after them as the state does in R_OBJECT_GUILD_FLAG_STATE.
    /// </summary>
    void R_OBJECT_GUILD_INFO(
        int tWorkSort,
        int tObjectIndex,
        int tUniqueNumber,
        int tGuildMemberIndex,
        int tAvatarGuildCreateTime,
        int tAvatarGuildPermitTime,
        string tAvatarGuildNameForPermit,
        int tAvatarGuildEnterTime,
        int tAvatarGuildLeaveTime,
        G_GUILD_INFO info
    );
}
