/*
 * Spends skill points on one skill for each request. TryUse makes every check before it writes to
 * the avatar, so a refusal leaves points and skills as they were. On success Use sends the points
 * left and the changed row, and then, as after a refusal, the result code.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// Skill points: a skill of the character's tribe, or of every tribe, is learned for its cost and then raised one grade a
/// point up to its highest.
/// </summary>
internal sealed class SkillPoints(World world) : Feature(world)
{
    private const int Done = 0;
    private const int Refused = 1;

    public override void Register(RequestTable requests) => requests.FromPlayer(T_USE_SKILL_POINT, Use);

    private void Use(Player player, WireReader request)
    {
        (int points, int index) = (request.ReadInt32(), request.ReadInt32());
        bool isDone = TryUse(player.Avatar, points, index, out int slot);
        if (isDone)
        {
            G_AVATAR_INFO avatar = player.Avatar;
            player.Send(
                Frame.Of(R_SKILL_INFO, avatar.mSkillPoint, slot, avatar.mSkillInfo[slot, 0], avatar.mSkillInfo[slot, 1])
            );
        }
        player.Send(Frame.Of(R_USE_SKILL_POINT_OK, isDone ? Done : Refused));
    }

    private bool TryUse(G_AVATAR_INFO avatar, int points, int index, out int slot)
    {
        int[,] known = avatar.mSkillInfo;
        // Falls back to -1, because 0 is a real row.
        slot = Enumerable.Range(0, known.GetLength(0)).FirstOrDefault(row => known[row, 0] == index, -1);
        // An index of 0 marks a free row, so the search above could match one; it is refused here.
        if (
            index <= 0
            || Data.Skills.Find(index) is not { } row
            || row["tribe"] is not 0 && row["tribe"] != avatar.RealTribe
        )
            return false;

        bool isLearned = slot >= 0;
        int cost = isLearned ? 1 : row["learn_points"];
        // The client must name the exact cost, not merely enough.
        if (points != cost || avatar.mSkillPoint < cost || (isLearned && known[slot, 1] >= row["max_points"]))
            return false;

        if (!isLearned)
        {
            slot = Enumerable.Range(0, known.GetLength(0)).FirstOrDefault(row => known[row, 0] == 0, -1);
            if (slot < 0)
                return false;
            known[slot, 0] = index;
        }

        avatar.mSkillPoint -= cost;
        // A new skill starts at the grade its cost bought: with learn_points 3, learning takes 3
        // points and gives grade 3, and the next single point gives grade 4.
        known[slot, 1] = isLearned ? known[slot, 1] + 1 : row["learn_points"];
        return true;
    }
}
