/*
 * Gathers players around the caster of a party skill and lets them finish it together.
 * TryJoinFormation puts my player on a free place near an allied caster and remembers who that is.
 * HoldFormation then runs while the action is P_SKILL_IDLE: a caster counts the taken places, and
 * a member watches the caster. Once enough places are taken the caster asks for P_SKILL_END, and
 * members follow when they see him in it. A skill index of 0 in the action marks a member, so the
 * caster must keep his own index throughout.
 */
namespace Lotus.Client.Actors;

// A party skill: its caster waits in P_SKILL_IDLE with the skill's index, and members who step onto the places around
// it wait in the same action with none.
public partial class VLPlayerActor
{
    private const int FormationPlaces = 4;
    private const int MembersNeeded = 2;
    private const float PlaceRadius = 1;
    private const int FormationOpenedSound = 418;
    private const int FormationCompleteSound = 419;

    /// <summary>
    /// The caster whom my player has joined. FollowCaster looks for him only if neither number is
    /// negative.
    /// </summary>
    private int _PartySkillCasterObjectIndex = NoObject;
    private int _PartySkillCasterUniqueNumber = NoObject;

    private bool IsInFormation => ValidState && ActionInfo.mIndex == VLPCA.P_SKILL_IDLE;

    public void SetPartySkillCasterInfo(int objectIndex, int uniqueNumber) =>
        (_PartySkillCasterObjectIndex, _PartySkillCasterUniqueNumber) = (objectIndex, uniqueNumber);

    public void ClearPartySkillCasterInfo() => SetPartySkillCasterInfo(NoObject, NoObject);

    private void OpenFormation()
    {
        // The sound comes first because it depends on IsMotionOver, and EndMotionIn may leave the
        // action whose motion that is.
        if (IsMyPlayer && IsMotionOver)
            VLSoundManager.Instance.PLAY_EXTRA_SOUND(FormationOpenedSound);
        EndMotionIn(VLPCA.P_SKILL_IDLE);
    }

    private void HoldFormation()
    {
        // Other players' figures only wait here. The stick is asked before anything else, so
        // walking away wins over completing the skill in the same frame.
        if (!IsMyPlayer || PROCESS_INPUT_FOR_STOP())
            return;

        if (ActionInfo.mSkillIndex == 0)
            FollowCaster();
        else if (CountMembers() >= MembersNeeded)
        {
            VLSoundManager.Instance.PLAY_EXTRA_SOUND(FormationCompleteSound);
            CompleteFormation(caster: this);
        }
    }

    private void FollowCaster()
    {
        var caster =
            _PartySkillCasterObjectIndex >= 0 && _PartySkillCasterUniqueNumber >= 0
                ? OwnerGame.FindPlayer(_PartySkillCasterObjectIndex, _PartySkillCasterUniqueNumber)
                : null;
        // A caster who still waits keeps the member waiting, and one in P_SKILL_END draws him
        // along. If the caster cannot be found or does anything else, the member asks to go idle.
        // The caster is forgotten only after a request went out, so a failed one can be repeated
        // next frame.
        var hasLeft = caster switch
        {
            { IsInFormation: true } => false,
            { ActionInfo.mIndex: VLPCA.P_SKILL_END } => CompleteFormation(caster),
            _ => Request(InPlace(GET_IDLE_ACTION_INDEX())),
        };
        if (hasLeft)
            ClearPartySkillCasterInfo();
    }

    private bool CompleteFormation(VLPlayerActor caster)
    {
        // Each side sends its own index: the skill for the caster, 0 for a member.
        if (!Request(InPlace(VLPCA.P_SKILL_END, ActionInfo.mSkillIndex)))
            return false;

        OwnerGame.CreateEffect(VLEffectID.CAST_PARTY_SKILL, caster.Position, priority: 0);
        return true;
    }

    private int CountMembers()
    {
        // Counts places, not heads: two players on the same place make one, and the skill still
        // waits for a second place.
        var members = 0;
        for (var place = 1; place <= FormationPlaces; place++)
        {
            if (TryGetFormationPlace(place, out var point) && IsPlaceTaken(point, alliesOnly: false))
                members++;
        }
        return members;
    }

    /// <summary>True if my player stands on a free place of an ally's formation, and so has asked to join.</summary>
    private bool TryJoinFormation()
    {
        foreach (var caster in OwnerGame.Players)
        {
            // Members pass the formation test too, but without a skill they have no places, so
            // nobody can join onto them.
            if (caster == this || !caster.IsInFormation || !IsAlly(caster) || !StandsOnFreePlaceOf(caster))
                continue;

            // The result is true even if this request fails, but the caster is remembered only if
            // it went out.
            if (Request(Facing(caster.Position, VLPCA.P_SKILL_IDLE)))
                SetPartySkillCasterInfo(caster.ObjectIndex, caster.UniqueNumber);
            return true;
        }
        return false;
    }

    private bool StandsOnFreePlaceOf(VLPlayerActor caster)
    {
        for (var place = 1; place <= FormationPlaces; place++)
        {
            // The first place within reach decides. If it is taken, the remaining ones are not
            // tried.
            if (caster.TryGetFormationPlace(place, out var point) && IsCloserThan(point, PlaceRadius))
                return !IsPlaceTaken(point, alliesOnly: true);
        }
        return false;
    }

    /// <summary>False unless this player casts a known skill.</summary>
    private bool TryGetFormationPlace(int place, out Vector3 point)
    {
        point = default;
        return ActionInfo.mSkillIndex != 0
            && VLSkillDataTable.TRY_GET_SKILL_DATA(ActionInfo.mSkillIndex, out var skill)
            && VLSkillUtil.TRY_GET_PARTY_SKILL_MEMBER_LOCATION(skill, place, ActionInfo, out point);
    }

    private bool IsPlaceTaken(Vector3 point, bool alliesOnly)
    {
        foreach (var player in OwnerGame.Players)
        {
            // The player who asks is left out, so a caster does not fill a place of his own
            // formation.
            var isMember = player != this && player.IsInFormation && player.ActionInfo.mSkillIndex == 0;
            if (isMember && (!alliesOnly || IsAlly(player)) && player.IsCloserThan(point, PlaceRadius))
                return true;
        }
        return false;
    }
}
