/*
 * Applies news of levels, pets, kill points and skills to the players it concerns. Most handlers
 * look the player up first and drop the news when there is none. The actor's AvatarInfo is changed
 * for any player, while my own player's changes also go to the current character, for levels by
 * way of ChangeMyLevel.
 */
namespace Lotus.Client.World;

public sealed partial class VLGame
{
    private static readonly int[] WeaponKinds = [1, 2, 3];

    /// <summary>
    /// Only the gain is used, shown where my player stands; the total is not stored here.
    /// </summary>
    public void R_EXPERIENCE_INFO(
        float levelExperience,
        int petExperience,
        int monsterIndex,
        float addLevelExperience
    ) => GameUI?.ShowBattleFx_Exp(addLevelExperience, MyPlayer.GetCoord1());

    public void R_OBJECT_LEVEL_INFO(int objectSort, int objectIndex, int uniqueNumber, int level)
    {
        if (FindPlayer(objectSort, objectIndex, uniqueNumber) is not { } player)
            return;

        // Kept before the record is overwritten, since both the effect and ChangeMyLevel need the
        // former level.
        var formerLevel = player.AvatarInfo.mLevel;
        player.AvatarInfo.mLevel = level;
        if (level > formerLevel)
        {
            CreatePCEffect(player, VLEffectID.LEVEL_UP, priority: 0);
            Sounds.PLAY_EXTRA_SOUND(VLEnum.E_EXTRA_SOUND_TYPE.LEVEL_UP);
        }
        if (player.IsMyPlayer)
            ChangeMyLevel(formerLevel, level);
    }

    public void R_OBJECT_PET_EXPERIENCE_INFO(int objectSort, int objectIndex, int uniqueNumber, int petExperience)
    {
        if (FindPlayer(objectSort, objectIndex, uniqueNumber) is not { } player)
            return;

        // Taken by reference, so the new experience lands in the player's own record.
        ref var pet = ref player.AvatarInfo.mEquipInfo[VLDT.EquipSlotID._00_PET];
        if (pet.mIndex == 0)
            return;

        // Compares the old experience with the new, so it must come before the old one is
        // overwritten. The pet is rebuilt only when its model changes.
        var hasGrown = VLPetUtil.IsChangeMysticModel(pet.mIndex, pet.mExperience, petExperience);
        pet.mExperience = petExperience;
        if (hasGrown)
            player.ResetEquipItem(VLDT.EquipSlotID._00_PET);
    }

    public void R_OBJECT_KILL_PLAYER_POINT_INFO(
        int objectSort,
        int objectIndex,
        int uniqueNumber,
        int killPlayerPoint_1,
        int killPlayerPoint_2
    )
    {
        if (FindPlayer(objectSort, objectIndex, uniqueNumber) is not { } player)
            return;

        if (player.IsMyPlayer)
            SetPair(MyCharacter.mKillPlayerPoint, killPlayerPoint_1, killPlayerPoint_2);
        SetPair(player.AvatarInfo.mKillPlayerPoint, killPlayerPoint_1, killPlayerPoint_2);
    }

    /// <summary>Announces a newly learned eighth attack. The character's record does not hold the skill yet.</summary>
    public void R_SKILL_INFO(int tSKillPoint, int tSkillInfoIndex, int tSKillNumber, int tSkillGrade)
    {
        // The skill must be the eighth attack of my tribe for one of the weapon kinds, have a
        // valid index and not be known yet.
        if (
            WeaponKinds.Any(weapon => VLSkillUtil.GetAttack08SkillIndex(MyCharacter.RealTribe, weapon) == tSKillNumber)
            && IsIndex(tSkillInfoIndex, MyCharacter.mSkillInfo.GetLength(0))
            && !VLSkillUtil.IsContainNetSkillInfo(tSKillNumber)
            && VLSkillDataTable.TRY_GET_SKILL_DATA(tSKillNumber, out var skill)
        )
            Toast(VLStringTable.Format(Text.SkillLearned, VLStringTable.Get(skill.mNameID)));
    }

    public void UpdateRankEffect()
    {
        foreach (var player in Players.InUse())
            player.RefreshRankEffect();
    }

    /// <summary>
    /// A rise sets the experience to 0 and a fall sets it to the first range value of the row found
    /// for MyCharacter.mLevel, read before the new level is stored. An unchanged level keeps the
    /// experience but still sends the broadcasts.
    /// </summary>
    private static void ChangeMyLevel(int formerLevel, int level)
    {
        var hasRisen = level > formerLevel;
        if (hasRisen)
            VL_GLOBAL_DATA.SetCurAvatarExperience(0);
        else if (level < formerLevel && VLLevelDataTable.TRY_GET_LEVEL_DATA(MyCharacter.mLevel, out var lost))
            VL_GLOBAL_DATA.SetCurAvatarExperience(lost.mRangeInfo[0]);

        VL_GLOBAL_DATA.SetCurAvatarLevel(level);
        // Logged only when a rise lands on exactly this level; falling back to 20 does not count.
        if (hasRisen && level == 20)
            VLCloudManager.LogEvent_Lv20();
        if (hasRisen && level == 51)
            VLCloudManager.LogEvent_Lv51();

        // Sent after the level and experience are stored, so that listeners can read the new
        // values.
        VLMessenger.Broadcast(VLMsgID.UI_REWARD_DUNGEON_REFRESH);
        VLMessenger.Broadcast(VLMsgID.R_STAT_POINT);
        VLMessenger<int>.Broadcast(VLMsgID.ZONE451_INIT, 0);
        VLMessenger.Broadcast(VLMsgID.ZONE481_TYPE_LEVEL);
    }
}
