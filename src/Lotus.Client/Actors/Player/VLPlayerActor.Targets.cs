/*
 * Turns a target, given as sort, index and unique number, into a bearing or into an Opponent that
 * holds its position, radius and whether it may be assaulted. TryAim serves the skill commands: it
 * picks the target, has FindOpponent look it up and checks the path. FindOpponent leaves the
 * verdict to the SizeUp for that sort, which asks OwnerGame for the rule that fits the assault.
 * Region hits use the same steps for every candidate.
 */
namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    /// <summary>The target that the game has selected for my player.</summary>
    private ActionTarget SelectedTarget =>
        new(OwnerGame.TargetObjectSort, OwnerGame.TargetObjectIndex, OwnerGame.TargetUniqueNumber);

    /// <summary>The bearing of an object; <paramref name="postFront"/> if there is no such object.</summary>
    public float GetFrontAngle(float postFront, int targetObjSort, int targetObjIndex, int targetObjUniqueNumber)
    {
        // An unknown sort and an object that is gone both give null, and the old bearing is then
        // kept. Items count here, though FindOpponent does not know them.
        var position = targetObjSort switch
        {
            VLDT.ActorType.PLAYER => OwnerGame.FindPlayer(targetObjIndex, targetObjUniqueNumber)?.GetCoord1(),
            VLDT.ActorType.NPC => OwnerGame.FindNPC(targetObjIndex, targetObjUniqueNumber)?.GetCoord1(),
            VLDT.ActorType.MONSTER => OwnerGame.FindMonster(targetObjIndex, targetObjUniqueNumber)?.GetCoord1(),
            VLDT.ActorType.ITEM => OwnerGame.FindItem(targetObjIndex, targetObjUniqueNumber)?.GetCoord1(),
            _ => null,
        };
        return position is { } point ? GetFrontAngle(postFront, point) : postFront;
    }

    /// <summary>
    /// Called on each frame of a strike, shot or stun, so the actor keeps turning with a moving
    /// target. If the target vanishes, it goes on facing as before.
    /// </summary>
    private void FaceTarget()
    {
        var (sort, index, number) = OwnTarget;
        ActionInfo.mFront = GetFrontAngle(ActionInfo.mFront, sort, index, number);
    }

    private bool IsAlly(VLPlayerActor other) => other.AvatarInfo.RealTribe == AvatarInfo.RealTribe;

    /// <summary>
    /// The opponent's radius is added, so its edge counts and not its centre: an attack radius of 5
    /// reaches a monster of radius 1.5 at 6.5 units.
    /// </summary>
    private bool Reaches(in Opponent opponent, float attackRadius) =>
        Reaches(opponent.Position, attackRadius + opponent.Radius);

    /// <summary>Finds the target of a command, and checks that it may be assaulted and can be got at.</summary>
    private bool TryAim(bool checkPresentTarget, Assault assault, out Opponent opponent, out CommandOutcome refusal)
    {
        var target = checkPresentTarget ? OwnTarget : SelectedTarget;
        var found = FindOpponent(target, assault);
        // Without a find, the default has MayBeAssaulted false. A character that is gone is
        // refused silently by the first branch, whereas no target or an item falls to the second
        // and gets the text that it cannot be attacked or stunned.
        opponent = found ?? default;

        if (found is null && target.IsCharacter)
            refusal = CommandOutcome.Refused;
        else if (!opponent.MayBeAssaulted)
            refusal = CommandOutcome.RefusedFor(
                assault == Assault.Stun ? PlayerText.CannotStun : PlayerText.CannotAttack
            );
        else if (!CanWalkTo(opponent.Position, opponent.Radius))
            refusal = CommandOutcome.RefusedFor(PlayerText.PathBlocked);
        else
        {
            // The refusal means something only when the method returns false, and the opponent may
            // be relied on only when it returns true.
            refusal = default;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Null for an item, for no target, and for a character no longer found under both its index
    /// and its unique number.
    /// </summary>
    private Opponent? FindOpponent(ActionTarget target, Assault assault)
    {
        var (sort, index, number) = target;
        return sort switch
        {
            VLDT.ActorType.PLAYER when OwnerGame.FindPlayer(index, number) is { } player => SizeUp(player, assault),
            VLDT.ActorType.NPC when OwnerGame.FindNPC(index, number) is { } npc => SizeUp(npc, assault),
            VLDT.ActorType.MONSTER when OwnerGame.FindMonster(index, number) is { } monster => SizeUp(monster, assault),
            _ => null,
        };
    }

    /// <summary>
    /// Only the rule for players tells a region attack from a single attack, through the 1 or 0
    /// passed along; NPCs and monsters are judged alike for both.
    /// </summary>
    private Opponent SizeUp(VLPlayerActor player, Assault assault) =>
        new(
            ActionTarget.Of(player),
            player.Position,
            player.OBJECT_RADIUS,
            assault == Assault.Stun
                ? OwnerGame.CHECK_STUN_PLAYER_POSSIBLE(player)
                : OwnerGame.CHECK_ATTACK_PLAYER_POSSIBLE(player, assault == Assault.RegionAttack ? 1 : 0)
        );

    private Opponent SizeUp(VLNPCActor npc, Assault assault) =>
        new(
            ActionTarget.Of(npc),
            npc.GetCoord1(),
            npc.OBJECT_RADIUS,
            assault == Assault.Stun ? OwnerGame.CHECK_STUN_NPC_POSSIBLE(npc) : OwnerGame.CHECK_ATTACK_NPC_POSSIBLE(npc)
        );

    private Opponent SizeUp(VLMonsterActor monster, Assault assault) =>
        new(
            ActionTarget.Of(monster),
            monster.GetCoord1(),
            monster.OBJECT_RADIUS,
            assault == Assault.Stun
                ? OwnerGame.CHECK_STUN_MONSTER_POSSIBLE(monster)
                : OwnerGame.CHECK_ATTACK_MONSTER_POSSIBLE(monster)
        );
}
