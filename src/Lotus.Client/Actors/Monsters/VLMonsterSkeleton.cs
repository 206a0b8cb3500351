namespace Lotus.Client.Actors;

/// <summary>Sits on the root of every monster's model.</summary>
public sealed class VLMonsterSkeleton : Component
{
    /// <summary>Where the body dissolves.</summary>
    [Wired(Optional = true)]
    public SceneObject? DeathFxPos { get; set; } = null;
}
