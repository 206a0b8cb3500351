using Lotus.Client;
using Lotus.Client.Actors;
using Lotus.Engine.Assets;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;

namespace Lotus.Packer.Tests.Figures;

/// <summary>The simpler versions that the packed figures carry, which stand in for them at a distance.</summary>
public sealed class SimplerVersionTests : PackedContentTest
{
    /// <summary>
    /// Of the full mesh's largest side, how far a corner of the simpler version's bounds may lie from its own: the
    /// simpler version leaves out small things, a streamer or a tassel, but stands where the full mesh stands.
    /// </summary>
    private const float BoundsSlack = 0.5f;

    public SimplerVersionTests() => GameClient.PrepareTemplates();

    [Fact]
    public void EveryFigureThatStandsAboutInNumbersHasOneOnItsOwnBonesWithinItsBounds()
    {
        var figures = Bundle
            .Loaded.SelectMany(bundle => bundle.FileNames.Select(file => (Bundle: bundle, File: file)))
            .Where(each => each.File is ['m' or 'n' or 'p' or 'c', '_', ..] && each.File.EndsWith(".glb"))
            .Select(each => each.Bundle.Load<SceneObject>(Path.GetFileNameWithoutExtension(each.File)))
            .OfType<SceneObject>()
            .Where(model => model.Get<VLPrivateShopFlagObj>() is null)
            .SelectMany(model => model.GetAllInChildren<SkinnedRenderer>(includeInactive: true))
            .Where(renderer => renderer.Name is "Near" or "Mesh")
            .ToList();

        Assert.NotEmpty(figures);
        Assert.All(figures, renderer => AssertStandsIn(renderer.Owner.Parent!.Name, renderer.Mesh!));
    }

    private static void AssertStandsIn(string model, Mesh mesh)
    {
        var simpler = mesh.Coarser;
        Assert.True(simpler is not null, $"{model} has no simpler version.");
        Assert.True(simpler.TriangleCount < mesh.TriangleCount, $"{model} is no simpler far away.");

        var (skin, own) = (mesh.Skin!, simpler.Skin!);
        foreach (var bone in own.UsedBones)
        {
            var same = Array.IndexOf(skin.BoneNames, own.BoneNames[bone]);
            Assert.Contains(same, skin.UsedBones);
            Assert.Equal(skin.InverseBindPoses[same], own.InverseBindPoses[bone]);
        }

        var size = mesh.Bounds.Max - mesh.Bounds.Min;
        var slack = BoundsSlack * MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        Assert.InRange(Vector3.Distance(mesh.Bounds.Min, simpler.Bounds.Min), 0, slack);
        Assert.InRange(Vector3.Distance(mesh.Bounds.Max, simpler.Bounds.Max), 0, slack);
    }
}
