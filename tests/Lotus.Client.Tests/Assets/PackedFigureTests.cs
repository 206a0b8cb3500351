/*
 * Checks the packed character models and motions against the rules that use them. Parts and clips
 * are found through the same tables and loaders as in the game, so a wrong name fails as well as a
 * wrong model. The tests cover looping, the timing of hits, the bones that the parts need and the
 * number of triangles.
 */
using Lotus.Client.Actors;
using Lotus.Client.Assets;
using Lotus.Client.Rules;
using Lotus.Client.Tables;
using Lotus.Client.Tests.Tables;
using Lotus.Engine.Animation;
using Lotus.Engine.Assets;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;

namespace Lotus.Client.Tests.Assets;

/// <summary>The packed figures, as the game's own catalogs and loaders find them.</summary>
public sealed class PackedFigureTests : EngineTest
{
    private const float FramesPerSecond = 30;

    public PackedFigureTests()
    {
        Templates.Register(typeof(VLAssetServer).Assembly);
        PackedContent.Locate().MountResources();
        TestTables.LoadDemo();
    }

    /// <summary>
    /// Each row holds tribe, gender, number of heads and number of faces.
    /// </summary>
    public static TheoryData<int, int, int, int> Peoples =>
        new()
        {
            { 1, 1, 15, 6 },
            { 1, 2, 18, 2 },
            { 2, 1, 15, 6 },
            { 2, 2, 18, 2 },
            { 3, 1, 13, 13 },
            { 3, 2, 14, 7 },
        };

    [Fact]
    public void EveryActionHasAClipAndOnlyThoseThatWaitOrTravelLoop()
    {
        int[] looping = [2, 3, 4, 5, 6, 7, 8, 9, 32, 35, 43, 49, 50, 59, 100, 101, 103, 104, 109, 110, 111, 114, 115];
        // Six peoples from one counter: 3 gives tribe 3 / 2 + 1 = 2 and gender 3 % 2 + 1 = 2.
        for (var people = 0; people < 6; people++)
        {
            var actions = Enumerable.Range(1, 131);
            Assert.Equal(
                looping,
                actions.Where(i => ClipOf(people / 2 + 1, people % 2 + 1, i).Playback == Playback.Loop)
            );
        }
    }

    [Fact]
    public void EveryAttackOutlastsItsHitFrames()
    {
        // Nine pairs of tribe and weapon: i = 5 gives tribe 2 and weapon 3.
        foreach (var (tribe, weapon) in Enumerable.Range(0, 9).Select(i => (i / 3 + 1, i % 3 + 1)))
        {
            foreach (var swing in Enumerable.Range(1, 3))
                AssertOutlasts(
                    ClipOf(tribe, 1, PlayerActions.NormalAttack(weapon, swing)),
                    frame => VLPCNormalAttackHitFrameTable.CHECK_HIT_FRAME(frame, tribe, weapon, swing)
                );

            // Skills are filtered to those that attack with this tribe and weapon. Their clips are
            // taken from gender 2 and those of the normal attacks from gender 1, so both genders
            // are sampled.
            foreach (
                var skill in Enumerable.Range(1, 156).Where(i => VLSkillUtil.IsThisWeaponAttackSkill(i, tribe, weapon))
            )
                AssertOutlasts(
                    ClipOf(
                        tribe,
                        2,
                        PlayerActions.AttackSkill(
                            weapon,
                            VLSkillUtil.GetAttackSkillGradeBySkillIndex(tribe, weapon, skill)
                        )
                    ),
                    frame => VLPCSkillAttackHitFrameTable.CHECK_HIT_FRAME(frame, skill)
                );
        }

        // Finds the last frame that hits and requires it to come at least one frame before the
        // end: a clip of one second has 30 frames, so its last hit may be on frame 29. Last throws
        // if no frame hits, so an attack without hit frames fails too.
        static void AssertOutlasts(Clip clip, Func<int, bool> hits) =>
            Assert.InRange(Enumerable.Range(0, 200).Last(hits), 1, clip.Length * FramesPerSecond - 1);
    }

    [Theory]
    [MemberData(nameof(Peoples))]
    public void EveryChoiceAtCreationFitsTheSkeletonAndTheTriangleBudget(int tribe, int gender, int heads, int faces)
    {
        var skeleton = Part(0, 0);
        // Each inner array holds the alternatives for one place on the figure, of which one is
        // worn at a time. Part 5, 6 and 7 share a place for that reason.
        SceneObject[][] choices =
        [
            [.. Enumerable.Range(1, heads).Select(head => Part(1, head))],
            [.. Enumerable.Range(1, faces).Select(face => Part(2, face))],
            [Part(3, 0), Part(3, 47)],
            [Part(4, 0), Part(4, 47)],
            [Part(5, 42), Part(6, 42), Part(7, 42)],
            [Part(17, 25)],
        ];

        var bones = choices.SelectMany(parts => parts).SelectMany(part => MeshOf(part, "Near").Skin!.BoneNames);
        // A bone that the skeleton lacks would leave a part of the mesh with nothing to follow.
        Assert.All(bones.Distinct(), bone => Assert.NotNull(skeleton.FindDescendant(bone)));
        Assert.InRange(MostTriangles("Near"), 1, 1500);
        Assert.InRange(MostTriangles("Far"), 1, 300);

        SceneObject Part(int code, int number) => VLAssetServer.LoadPCPartObj(tribe, false, gender, code, number)!;
        // Adds the heaviest alternative of each place, which gives the costliest figure a player
        // can put together without loading each combination.
        int MostTriangles(string level) => choices.Sum(parts => parts.Max(part => MeshOf(part, level).TriangleCount));
    }

    private static Mesh MeshOf(SceneObject part, string level) => part.Find(level)!.Get<SkinnedRenderer>()!.Mesh!;

    /// <summary>
    /// The result of the lookup is not checked, because a motion that is not listed gets a derived
    /// row. What can be missing is the clip, and the exception then names the action.
    /// </summary>
    private static Clip ClipOf(int tribe, int gender, int action)
    {
        VLPCAnimDataTable.TRY_GET_PC_ANIM_DATA(tribe, gender, action, out var row);
        return VLAssetServer.GetPCAnimClip(row) ?? throw new FileNotFoundException($"Action {action} has no clip.");
    }
}
