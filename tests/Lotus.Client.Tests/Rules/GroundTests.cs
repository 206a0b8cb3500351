/*
 * Tests rules that probe the terrain through physics, for placing catapults and party members. The
 * constructor builds the colliders first; each test then fills its table and queries positions
 * near the edges.
 */
using Lotus.Client.Actors;
using Lotus.Client.Rules;
using Lotus.Engine.Physics;
using Lotus.Engine.Scenes;
using Lotus.Protocol;

namespace Lotus.Client.Tests.Rules;

/// <summary>
/// On a square of ground at height 5 that reaches 10 units from the origin, with water beyond its east side.
/// </summary>
public sealed class GroundTests : RuleTest
{
    public GroundTests()
    {
        AddSlab(VLLayer.TERRAIN, new Vector3(0, 4, 0));
        AddSlab(VLLayer.WATER, new Vector3(20, 3, 0));
    }

    /// <summary>
    /// A limit of 0 means none, while a limit equal to the ground's height already refuses. Near
    /// the water, one unit lower, the differences add up to 3; near the open side the result is
    /// null.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0f)]
    [InlineData(6, 0, 0, 0f)]
    [InlineData(5, 0, 0, null)]
    [InlineData(0, 8.5f, 0, 3f)]
    [InlineData(0, 0, 7.5f, null)]
    public void ACatapultNeedsGroundAllRoundAndBelowTheZonesLimit(int maxHeight, float x, float z, float? unevenness)
    {
        TestTables.Fill("monster_info", "index,size", "1113,30 10 50");
        EnterZone(2, maxHeight: maxHeight);

        var measured = VLZoneUtil.UnevennessUnderCatapult(new Vector3(x, 5, z));

        Assert.Equal(unevenness, measured is { } sum ? MathF.Round(sum, 2) : null);
    }

    /// <summary>
    /// Facing east from x 8, place 2 is four units to the right and place 3 four behind. A refused
    /// place leaves a zero vector.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 0)]
    [InlineData(2, true, 8, -4)]
    [InlineData(3, true, 4, 0)]
    [InlineData(5, false, 0, 0)]
    public void PartyMembersStandOnDryGroundAroundTheCaster(int place, bool found, float x, float z)
    {
        TestTables.Fill("skill_info", "index,reach", "76,0 40");
        var skill = VLSkillUtil.Find(76);
        var facingEast = new G_ACTION_INFO { mFront = 90, mCoord_1 = new Vector3(8, 0, 0) };

        Assert.Equal(found, VLSkillUtil.TRY_GET_PARTY_SKILL_MEMBER_LOCATION(skill, place, facingEast, out var spot));
        Assert.Equal(0, Vector3.Distance(new Vector3(x, found ? 5 : 0, z), spot), tolerance: 0.01f);
    }

    /// <summary>
    /// The top lies one unit above the centre: 5 for ground, 4 for water.
    /// </summary>
    private static void AddSlab(int layer, Vector3 center) =>
        new SceneObject("Slab") { Layer = layer, Position = center }
            .Add<BoxCollider>()
            .Size = new Vector3(20, 2, 20);
}
