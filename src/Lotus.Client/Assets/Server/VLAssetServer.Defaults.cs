/*
 * Keeps the target outline material and the dissolve noise texture at hand for the whole client,
 * and puts the outline on renderers or takes it off. LoadDefAssets fills both; one that cannot be
 * loaded is logged and stays null.
 */
using Lotus.Engine.Rendering;

namespace Lotus.Client.Assets;

public static partial class VLAssetServer
{
    /// <summary>
    /// The outline of the current target: a copy of the bundle's material, so actors may set its colour.
    /// </summary>
    public static Material? TargetMat { get; private set; }

    public static Texture? DissolveNoiseTex { get; private set; }

    /// <summary>Call it once the bundles are registered.</summary>
    public static void LoadDefAssets()
    {
        LoadTargetMaterial();
        LoadDissolveNoiseTexture();
    }

    public static void LoadTargetMaterial()
    {
        // Unloads the previous copy first, since the assignment below would drop the last
        // reference held here.
        DestroyTargetMaterial();
        TargetMat = LoadTargetMaterial("outline")?.Copy();
        if (TargetMat is null)
            Debug.LogError("VLAssetServer.LoadTargetMaterial> Failed to LoadTargetMaterial()!!");
    }

    public static Material? LoadTargetMaterial(string matName) => Load<Material>(BundleNames.Materials, matName);

    public static void DestroyTargetMaterial()
    {
        TargetMat?.Unload();
        TargetMat = null;
    }

    public static void AddTargetMaterial(Renderer? renderer)
    {
        // Without a material there is nothing to add, and a null renderer is skipped too.
        if (TargetMat is not null)
            renderer?.AddMaterial(TargetMat);
    }

    /// <summary>
    /// Passes the copy held at the time of the call, which is another object than the one added if
    /// LoadTargetMaterial ran in between.
    /// </summary>
    public static void RemoveTargetMaterial(Renderer? renderer)
    {
        if (TargetMat is not null)
            renderer?.RemoveMaterial(TargetMat);
    }

    /// <summary>
    /// Comes from the built-in resources, so unlike the outline it does not depend on a registered
    /// bundle.
    /// </summary>
    public static void LoadDissolveNoiseTexture()
    {
        DissolveNoiseTex = LoadResource<Texture>("texture/dissolve_noise");
        if (DissolveNoiseTex is null)
            Debug.LogError("VLAssetServer.LoadDissolveNoiseTexture> Failed to load texture()!!");
    }

    public static void DestroyDissolveNoiseTexture() => DissolveNoiseTex = null;
}
