/*
 * Builds one low-polygon ball, which SkinnedRenderer stretches to a far mesh's bounds to cast its
 * shadow. Build lists the vertices from the bottom pole through the rings to the top pole, and its
 * index arithmetic relies on that order.
 */
namespace Lotus.Engine.Rendering;

/// <summary>A coarse ball of radius 1, which a far actor casts in place of its own shape.</summary>
internal static class ShadowShape
{
    private const int Slices = 8;
    private const int Stacks = 4;

    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        // A pole at each end and rings between them, each triangle facing out.
        List<Vector3> positions = [-Vector3.UnitY];
        for (var stack = 1; stack < Stacks; stack++)
        {
            // With four stacks the rings lie at heights of about -0.71, 0 and 0.71.
            var (ring, height) = MathF.SinCos(MathF.PI * stack / Stacks);
            for (var slice = 0; slice < Slices; slice++)
            {
                var (x, z) = MathF.SinCos(2 * MathF.PI * slice / Slices);
                positions.Add(new Vector3(x * ring, -height, z * ring));
            }
        }
        positions.Add(Vector3.UnitY);

        var top = positions.Count - 1;
        List<int> indices = [];
        for (var slice = 0; slice < Slices; slice++)
        {
            // The wrap joins slice 7 to slice 0, which closes the ball.
            var next = (slice + 1) % Slices;
            indices.AddRange([0, 1 + slice, 1 + next]);
            // Three rings leave two bands, whose lower rings start at vertices 1 and 9; each slice
            // of a band takes two triangles.
            for (var stack = 0; stack < Stacks - 2; stack++)
            {
                var (low, high) = (1 + stack * Slices, 1 + (stack + 1) * Slices);
                indices.AddRange([low + slice, high + slice, high + next, low + slice, high + next, low + next]);
            }
            var last = 1 + (Stacks - 2) * Slices;
            indices.AddRange([last + slice, top, last + next]);
        }
        return new Mesh("shadow shape", [.. positions], new PackedColor[positions.Count], [.. indices]);
    }
}
