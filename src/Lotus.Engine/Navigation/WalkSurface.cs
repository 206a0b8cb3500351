namespace Lotus.Engine.Navigation;

/// <summary>Puts a land's walkable surface into its scene, where <see cref="Stage.Find{T}"/> finds it.</summary>
public sealed class WalkSurface : Component
{
    [Authored]
    public WalkGrid? Grid { get; set; }
}
