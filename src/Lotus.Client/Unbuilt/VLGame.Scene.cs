/*
 * Holds the scene's camera and the parent for dynamic objects, which start as null despite their
 * types and must be assigned before use.
 */
namespace Lotus.Client.World;

public partial class VLGame
{
    public VLGameCamera MainCam { get; set; } = null!;

    public SceneObject DynamicObjParent { get; set; } = null!;

    public void PLAY_SOUND_3D(int soundID, Vector3 position) { }
}
