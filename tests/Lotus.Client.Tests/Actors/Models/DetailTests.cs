/*
 * Checks how a level of detail is chosen. VLActorLOD shows either its own renderer or one of its
 * LODObjs and passes the level on to its children, while VLCameraDistanceLOD works its level out
 * from a distance and the level it has now.
 */
using Lotus.Client.Actors;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;

namespace Lotus.Client.Tests.Actors;

public sealed class DetailTests : EngineTest
{
    /// <summary>
    /// With three versions, -2 is raised to 0 and 5 lowered to 2; with one or none, the part's own
    /// renderer stays. The child is still handed the 5 or the -2, since it may have another number
    /// of versions.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(3, -2, 0)]
    [InlineData(3, 5, 2)]
    [InlineData(1, 5, 0)]
    [InlineData(0, 5, 0)]
    public void One_version_shows_and_children_get_the_level_that_was_asked_for(int levels, int level, int shown)
    {
        var lod = new SceneObject("Part").Add<VLActorLOD>();
        lod.ThisRenderer = lod.Owner.Add<MeshRenderer>();
        lod.LODObjs = [.. Enumerable.Range(0, levels).Select(i => new SceneObject($"{i}"))];
        lod.ChildLODs = [new SceneObject("Child").Add<VLActorLOD>()];
        lod.InitLOD(level);

        Assert.Equal(shown == 0, lod.ThisRenderer.Enabled);
        Assert.Equal(shown == 0 ? [] : [lod.LODObjs[shown]], lod.LODObjs.Where(each => each.IsActiveSelf));
        Assert.Equal(level, lod.ChildLODs[0].PrevLODLevel);
    }

    /// <summary>
    /// The limits are 20 and 40. From level 0, 20.5 changes nothing and 21.1 gives level 1; from
    /// level 1, 20.5 keeps it and 19 returns to 0. This keeps a distance that wavers about a limit
    /// from switching the model back and forth.
    /// </summary>
    [Theory]
    [InlineData(0, 20.5f, 0)]
    [InlineData(0, 21.1f, 1)]
    [InlineData(1, 20.5f, 1)]
    [InlineData(1, 19f, 0)]
    [InlineData(0, 40.5f, 1)]
    [InlineData(1, 41.1f, 2)]
    public void Detail_drops_a_unit_late_and_returns_at_once(int level, float distance, int expected)
    {
        var lod = new SceneObject("Tree").Add<VLCameraDistanceLOD>();
        lod.LODDist = [20, 40];
        lod.SetLOD(level);

        Assert.Equal(expected, lod.LevelAt(distance));
    }
}
