namespace Lotus.Client.World;

/// <summary>The game scene's controller, which will be the <see cref="IGameWorld"/>.</summary>
public static class VLGame
{
    public static IGameWorld? Instance => null;
}
