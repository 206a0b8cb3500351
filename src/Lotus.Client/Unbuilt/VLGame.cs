using Lotus.Client.Actors;

namespace Lotus.Client.World;

/// <summary>The game scene's controller, which will be the <see cref="IGameWorld"/>.</summary>
public partial class VLGame : Component
{
    public static VLGame? Instance => null;

    public VLMyPlayerActor? MyPlayer => null;

    public void GotoCharSelectScene() { }
}
