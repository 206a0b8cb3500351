/*
 * Makes the camera of the character screen reachable through Instance, so that other code can pose
 * it and set its field of view.
 */
using Lotus.Engine.Rendering;

namespace Lotus.Client.Frontend;

[Needs(typeof(Camera))]
public sealed class VLUICharSelectMainCam : Component
{
    public static VLUICharSelectMainCam? Instance { get; private set; }

    public Camera Camera => Owner.Get<Camera>()!;

    public void SetLocalPosAndRot(Vector3 position, Quaternion rotation) =>
        Owner.SetLocalPose(position, rotation, Vector3.One);

    public void SetFOV(float fieldOfView) => Camera.FieldOfView = fieldOfView;

    protected override void OnCreate() => Instance = this;

    protected override void OnRelease()
    {
        // A later camera may already hold Instance, and must keep it.
        if (Instance == this)
            Instance = null;
    }
}
