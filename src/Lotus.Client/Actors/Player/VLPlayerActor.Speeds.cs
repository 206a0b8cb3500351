using Lotus.Client.World;

namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    private const float BaseSwimSpeed = 2.5f;

    /// <summary>The skill table gives speeds and distances in tenths of a unit.</summary>
    private const float SkillUnit = 0.1f;

    private protected float _EquipmentMoveSpeed;

    private int RunSkill => VLSkillUtil.GetRunSkillIndex(Tribe);

    private float RunBonusFactor => 1 + BuffSize(VLEnum.E_SERVER_BUFF_IDX.RUNSPEED) * 0.001f;

    public float GetRunSpeed() =>
        IsGMAndHiddenState() ? VL_GLOBAL_DATA.GM_SPEED : Encumber(VLGameDef.DEF_PC_RUN_SPEED * RunBonusFactor);

    /// <summary>The speed of the tribe's run skill as it was learned, without bonus grades.</summary>
    public float GetFastRunSpeed() => GetFastRunSpeed(RunSkill, GetSkillGrade(RunSkill));

    public float GetFastRunSpeed(int skillIndex, int skillGrade) =>
        IsGMAndHiddenState()
            ? VL_GLOBAL_DATA.GM_SPEED
            : Encumber(VLSkillUtil.GET_SKILL_FAST_RUN_SPEED_VALUE(skillIndex, skillGrade) * SkillUnit * RunBonusFactor);

    public float GetSwimSpeed() => Encumber(BaseSwimSpeed);

    public float GetVehicleSpeed() => VehicleActor is { } vehicle ? Encumber(vehicle.Speed) : 0;

    /// <summary>The stride quickens gently from speed 7 to 15, and then leaps to a sprint.</summary>
    public float GetFastRunAnimSpeed() => ActionInfo.mSpeed >= 15 ? 1.5f : 1 + (ActionInfo.mSpeed - 7) / 8 * 0.2f;

    /// <summary>Turns a run into a fast run, if that is switched on and the mana covers it.</summary>
    public void ConditionalSetFastRun(ref G_ACTION_INFO actionInfo)
    {
        if (OwnerGame.IsFastRunState && actionInfo.mSpeed > 0 && CheckMana(ManaCostOf(RunSkill)))
            MakeFastRun(ref actionInfo);
    }

    protected virtual void UpdateEquipmentMoveSpeed() { }

    private void MakeFastRun(ref G_ACTION_INFO run)
    {
        var skill = RunSkill;
        run.mIndex = VLPCA.FAST_RUN;
        run.mSpeed = GetFastRunSpeed(skill, GetSkillGrade(skill) + VLSkillUtil.GetSpecialSkillLevel(skill));
        run.mSkillIndex = skill;
    }

    /// <summary>Adds the equipment's share. The stance that wards off stuns halves the sum.</summary>
    private float Encumber(float speed) =>
        (speed + _EquipmentMoveSpeed) * (BuffSize(VLEnum.E_SERVER_BUFF_IDX.LOCKDEFENSE) == 1 ? 0.5f : 1);
}
