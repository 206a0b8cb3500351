/*
 * Holds one mesh corner as a value and blends two corners part by part, all by the same amount.
 */
namespace Lotus.Packer.Modelling;

public readonly record struct Vertex(Vector3 Position, Color Color, SkinWeights? Skin = null, Vector2 Uv = default)
{
    public static Vertex Lerp(Vertex from, Vertex to, float amount) =>
        new(
            Vector3.Lerp(from.Position, to.Position, amount),
            Color.Lerp(from.Color, to.Color, amount),
            SkinWeights.Lerp(from.Skin, to.Skin, amount),
            Vector2.Lerp(from.Uv, to.Uv, amount)
        );
}
