using Lotus.Engine.Rendering;

namespace Lotus.Client.Actors;

/// <summary>The outline of the current target. There is one material, so all that wear it have one colour.</summary>
public static class TargetOutline
{
    public const int NoParam = -1;
    public const int Friendly = 1;
    public const int Attackable = 2;

    private static readonly Color Yellow = Color.FromBytes(255, 235, 4);

    // Loops rather than ForEach, whose delegate each choice of a target would make anew.
    public static void Add<T>(List<T> renderers)
        where T : Renderer
    {
        foreach (var renderer in renderers)
            VLAssetServer.AddTargetMaterial(renderer);
    }

    public static void Remove<T>(List<T> renderers)
        where T : Renderer
    {
        foreach (var renderer in renderers)
            VLAssetServer.RemoveTargetMaterial(renderer);
    }

    public static void Paint(int param) => VLAssetServer.TargetMat?.Color = param == Attackable ? Color.Red : Yellow;
}
