namespace Lotus.Client.Rules;

public static class VLEffectUtil
{
    private const int FirstPartySkillEffect = 10_000_001;

    /// <summary>The effect that shows a party skill; 0 for any other skill.</summary>
    public static int GetPartySkillEffectID(int skillIndex) =>
        VLSkillUtil.CheckPartySkillIndex(skillIndex)
            ? FirstPartySkillEffect + (skillIndex - VLSkillUtil.FirstPartySkill)
            : 0;
}
