/*
 * Finds the main camera, then on each later frame compares its distance with the limit, switches
 * the sign and turns it if near.
 */
namespace Lotus.Client.World;

/// <summary>A place-name sign, which turns to the camera and hides when that is far away.</summary>
public sealed class VLMapNameObj : Component
{
    /// <summary>
    /// Squared, to match DistanceSquared without a root: the limit is 150 units, inclusive.
    /// </summary>
    private const float DIST = 150 * 150;

    [Wired(Optional = true)]
    private SceneObject? _NameObject = null;

    private SceneObject? _MainCamera;

    public void SetNameObject(bool ison) => _NameObject?.SetActive(ison);

    protected override void OnCreate() => SetNameObject(false);

    protected override void OnFrame() => ConditionalUpdate();

    private void ConditionalUpdate()
    {
        // A camera found here is first used on the next frame.
        if (!_MainCamera.IsAlive())
        {
            _MainCamera = VLGame.Instance?.MainCam.CachedTr;
            return;
        }

        var isNear = Vector3.DistanceSquared(_MainCamera.Position, Owner.Position) <= DIST;
        SetNameObject(isNear);
        if (isNear)
            _NameObject?.LookAt(_MainCamera.Position);
    }
}
