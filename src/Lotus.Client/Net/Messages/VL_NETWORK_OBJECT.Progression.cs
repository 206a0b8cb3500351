/*
 * Spends skill and stat points, asks for the rankings, and keeps the current avatar's experience,
 * points, skills and PvP figures in step with the packets. Most handlers store into VL_GLOBAL_DATA
 * first and then announce, so listeners can read the new state from there. R_EXPERIENCE_INFO and
 * R_SKILL_INFO also depend on the old state and must use it before it is overwritten.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    public bool T_USE_SKILL_POINT(int tSkillPoint, int tSkillNumber) =>
        Send(RequestId.T_USE_SKILL_POINT, Terms.Item, tSkillPoint, tSkillNumber);

    /// <summary>
    /// Sort 1 spends points on vitality, ki, strength and wisdom; sort 2 takes all spent points back.
    /// </summary>
    public bool T_USE_STAT_POINT(int tSort, int tStatPoint_1, int tStatPoint_2, int tStatPoint_3, int tStatPoint_4) =>
        Send(
            RequestId.T_USE_STAT_POINT,
            Terms.QuietItem,
            tSort,
            tStatPoint_1,
            tStatPoint_2,
            tStatPoint_3,
            tStatPoint_4
        );

    public bool T_DEMAND_RANK_INFO() => Send(RequestId.T_DEMAND_RANK_INFO, Terms.Modal);

    private void R_EXPERIENCE_INFO()
    {
        var (experience, petExperience, monsterIndex, gained) = (ReadFloat(), ReadInt(), ReadInt(), ReadFloat());
        // Must be worked out before the new value is stored on the next line. It is positive for a
        // loss and negative for a gain: 500 held and 450 received gives 50, while 520 received
        // gives -20.
        var lost = VL_GLOBAL_DATA.CUR_AVATAR.mExperience - experience;
        VL_GLOBAL_DATA.SetCurAvatarExperience(experience);
        VL_GLOBAL_DATA.SetPetExperience(petExperience);
        Game.R_EXPERIENCE_INFO(experience, petExperience, monsterIndex, gained);
        VLMessenger<float, int>.Broadcast(VLMsgID.R_EXPERIENCE_INFO, lost, monsterIndex);
    }

    private void R_STAT_POINT()
    {
        // Arguments are evaluated left to right, so the five ints reach the setter in wire order.
        VL_GLOBAL_DATA.SetCurAvatarStatPointInfo(ReadInt(), ReadInt(), ReadInt(), ReadInt(), ReadInt());
        Announce(VLMsgID.R_STAT_POINT);
    }

    /// <summary>
    /// Reads and announces nothing; R_STAT_POINT is what stores the points and tells listeners.
    /// </summary>
    private void R_USE_STAT_POINT_OK() => EndWait(Waits.Item);

    private void R_USE_STAT_POTION_RESULT() => Announce(VLMsgID.R_USE_STAT_POTION_RESULT, ReadInt(), ReadInt());

    private void R_SKILL_POINT()
    {
        VL_GLOBAL_DATA.SetCurAvatarSkillPoint(ReadInt());
        Announce(VLMsgID.R_SKILL_POINT);
    }

    private void R_SKILL_INFO()
    {
        // The point total precedes the slot, which is read against the length of mSkillInfo.
        var (skillPoints, slot) = (ReadInt(), ReadIndexInto(VL_GLOBAL_DATA.CUR_AVATAR.mSkillInfo));
        var (skill, grade) = (ReadInt(), ReadInt());

        // The world tells a new skill from a raised one by the old record.
        Game.R_SKILL_INFO(skillPoints, slot, skill, grade);
        VL_GLOBAL_DATA.SetCurAvatarSkillPoint(skillPoints);
        // A skill record holds the skill number at 0 and its grade at 1.
        VL_GLOBAL_DATA.SetCurAvatarSkillInfo(slot, 0, skill);
        VL_GLOBAL_DATA.SetCurAvatarSkillInfo(slot, 1, grade);
        Announce(VLMsgID.R_SKILL_INFO);
    }

    private void R_USE_SKILL_POINT_OK() => Reply(Waits.Item, VLMsgID.R_USE_SKILL_POINT_OK);

    private void R_PVP_DAMAGE_RATIO_INFO()
    {
        VL_GLOBAL_DATA.SetCurAvatarPvpDamageRatio(ReadInt());
        Announce(VLMsgID.R_PVP_DAMAGE_RATIO_INFO);
    }

    private void R_Z_451_KILL_PLAYER_POINT_INFO()
    {
        // The packet carries no count here, so the length of the local array decides how many ints
        // are read and must match what is sent.
        for (var index = 0; index < VL_GLOBAL_DATA.CUR_AVATAR.mZ451_KillPlayerPoint.Length; index++)
            VL_GLOBAL_DATA.SetCurAvatarZ451KillPlayerPoint(index, ReadInt());
    }

    private void R_RANK_INFO_OK()
    {
        var result = ReadInt();
        PACKET_TO_G_RANK_INFO(Position);
        // The wait ends before the result is checked, so a failure also releases it, though
        // nothing is broadcast then.
        EndWait(Waits.Result);
        if (result != Success)
            return;
        // The first three entries supply the nicknames, which are set before the rank effect is
        // updated.
        var best = mG_RANK_INFO_FOR_PACKET.mRANK_TRIBE_0_AVATAR_INFO;
        VL_GLOBAL_DATA.SetRank1UserNickname(best[0].mAvatarName, best[1].mAvatarName, best[2].mAvatarName);
        Game.UpdateRankEffect();
        VLRefMessenger1<G_RANK_INFO>.Broadcast(VLMsgID.R_RANK_INFO_OK, ref mG_RANK_INFO_FOR_PACKET);
    }
}
