namespace Lotus.Packer.Figures;

/// <summary>A joint at rest, in the model's space. No bone is turned at rest.</summary>
/// <param name="Drafted">
/// Where the shapes were drawn around it, before a build moved it to <paramref name="Rest"/>.
/// </param>
/// <param name="Girth">How a build scales the flesh around it.</param>
internal sealed record Bone(string Name, Bone? Parent, Vector3 Drafted, Vector3 Rest, Vector3 Girth)
{
    /// <summary>For the bone of a weapon: where it rides, and how it is aimed, while the weapon is put away.</summary>
    public (Vector3 Position, Vector3 Aim)? Stowage { get; init; }

    public Vector3 Offset => Rest - (Parent?.Rest ?? Vector3.Zero);
}
