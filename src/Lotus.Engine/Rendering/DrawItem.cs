namespace Lotus.Engine.Rendering;

/// <summary>One mesh to draw with one material.</summary>
/// <param name="FirstMatrix">Where its pose starts among the <see cref="View.Matrices"/>.</param>
/// <param name="MatrixCount">1 for a rigid mesh, else one for each of its skin's <see cref="Skin.UsedBones"/>.</param>
public readonly record struct DrawItem(
    Mesh Mesh,
    Material Material,
    int FirstMatrix,
    int MatrixCount,
    bool ReceivesShadows
)
{
    public bool IsSkinned => MatrixCount > 1;
}
