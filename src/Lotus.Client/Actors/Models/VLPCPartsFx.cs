namespace Lotus.Client.Actors;

/// <summary>Notes the bone to which an effect within a part belongs.</summary>
public sealed class VLPCPartsFx : Component
{
    [Wired(Optional = true)]
    public SceneObject? ParentBone { get; set; }
}
