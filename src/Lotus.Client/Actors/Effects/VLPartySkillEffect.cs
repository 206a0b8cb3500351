namespace Lotus.Client.Actors;

/// <summary>The circles of a party skill: one under the caster, and one where each member must stand.</summary>
public sealed class VLPartySkillEffect : VLEffect
{
    private const int MemberPlaces = 4;

    private static readonly Vector3 OutOfSight = new(-9999);

    /// <summary>The caster's circle, then those of places 1 to 4.</summary>
    [Wired]
    public VLEffect[] ChildFx { get; set; } = [];

    public override void Init()
    {
        base.Init();
        Duration = 0;
        foreach (var child in ChildFx)
        {
            child.Init();
            Duration = MathF.Max(Duration, child.Duration);
        }
    }

    public override void Play()
    {
        base.Play();
        foreach (var child in ChildFx)
            child.Play();
    }

    public override void Stop()
    {
        foreach (var child in ChildFx)
            child.Stop();
        Kill();
    }

    /// <summary>Puts the members' circles where the skill that the owner is casting wants them.</summary>
    public void ResetEffect(VLPlayerActor? owner)
    {
        if (!owner.IsAlive())
            return;

        var action = owner.AvatarInfo.mG_ACTION_INFO;
        if (action.mSkillIndex <= 0 || !VLSkillDataTable.TRY_GET_SKILL_DATA(action.mSkillIndex, out var skill))
            return;

        for (var place = 1; place <= MemberPlaces && place < ChildFx.Length; place++)
        {
            var hasGround = VLSkillUtil.TRY_GET_PARTY_SKILL_MEMBER_LOCATION(skill, place, action, out var position);
            ChildFx[place].Owner.Position = hasGround ? position : OutOfSight;
        }
    }
}
