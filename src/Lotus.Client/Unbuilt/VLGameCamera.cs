/*
 * Gives access to the wired scene camera and to the object that carries this component. The
 * lifecycle, targeting and rotation calls leave the view as it is, and CurRot stays at zero.
 */
using Lotus.Engine.Rendering;

namespace Lotus.Client.World;

public partial class VLGameCamera : Component
{
    [Wired]
    public Camera SceneCam { get; set; } = null!;

    public SceneObject CachedTr => Owner;

    /// <summary>
    /// Read from the frustum on each access, so SceneCam must be wired first.
    /// </summary>
    public Plane NearPlane => SceneCam.Frustum[Frustum.NearPlane];

    public void Initialize() { }

    public void LockRotXAndZoom(bool val) { }

    public void SetTarget(SceneObject targetTr, float offsetY) { }

    public void PrepareGame() { }

    public void OnStartGame() { }

    public void UpdateEx() { }

    public void SetRotY(float val) { }

    public Vector3 CurRot => default;

    public void SaveCameraInfo() { }
}
