using Lotus.Engine.Rendering;

namespace Lotus.Client.World;

public partial class VLGameCamera : Component
{
    public Camera SceneCam { get; set; } = null!;
}
