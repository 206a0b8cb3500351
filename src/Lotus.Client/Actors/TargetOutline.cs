using Lotus.Engine.Rendering;

namespace Lotus.Client.Actors;

/// <summary>The outline of the current target. There is one material, so all that wear it have one colour.</summary>
public static class TargetOutline
{
    public const int NoParam = -1;
    public const int Friendly = 1;
    public const int Attackable = 2;

    private static readonly Color Yellow = Color.FromBytes(255, 235, 4);

    public static void Add<T>(List<T> renderers)
        where T : Renderer => renderers.ForEach(VLAssetServer.AddTargetMaterial);

    public static void Remove<T>(List<T> renderers)
        where T : Renderer => renderers.ForEach(VLAssetServer.RemoveTargetMaterial);

    public static void Paint(int param) => VLAssetServer.TargetMat?.Color = param == Attackable ? Color.Red : Yellow;
}
