/*
 * Answers a request for a party member's place with false and a zero position, so callers must
 * test the result before using the position.
 */
namespace Lotus.Client.Rules;

public static partial class VLSkillUtil
{
    public static bool TRY_GET_PARTY_SKILL_MEMBER_LOCATION(
        VL_SKILL_DATA skill,
        int place,
        in G_ACTION_INFO action,
        out Vector3 position
    )
    {
        position = Vector3.Zero;
        return false;
    }
}
