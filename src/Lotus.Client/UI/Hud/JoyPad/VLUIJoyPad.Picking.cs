using Lotus.Client.Actors;
using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Engine.Physics;
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIJoyPad
{
    private const float LongestTapSeconds = 2;
    private const float TapDriftPerScreenWidth = 0.01f;
    private const float PickRange = 1000;
    private const int PickableLayers =
        1 << VLLayer.MONSTER
        | 1 << VLLayer.PLAYER
        | 1 << VLLayer.NPC
        | 1 << VLLayer.TERRAIN
        | 1 << VLLayer.FBX
        | 1 << VLLayer.WATER;

    // The touch that is watched, because it may turn out to be a tap.
    private int _PickFingerID = NoFinger;
    private float _PickTime;
    private Vector2 _PickPos;
    private SceneObject? _HitObj;

    public void CancelPicking() => _PickFingerID = NoFinger;

    private void ProcessPicking(ReadOnlySpan<Touch> touches)
    {
        if (touches.IsEmpty)
            CancelPicking();

        foreach (var (finger, stage, position, _) in touches)
        {
            if (stage == TouchStage.Began)
            {
                StartPicking(finger, position);
                return;
            }
            if (stage == TouchStage.Ended && finger == _PickFingerID)
            {
                EndPicking(finger, position);
                return;
            }
        }
    }

    private void StartPicking(int fingerID, Vector2 pos)
    {
        (_PickFingerID, _PickTime, _PickPos) = (fingerID, Clock.UnscaledTime, pos);
        TryCheckTouchedObj(pos, out _HitObj, out _);
    }

    private void EndPicking(int fingerID, Vector2 pos)
    {
        CancelPicking();
        var isTap =
            Clock.UnscaledTime - _PickTime <= LongestTapSeconds
            && Vector2.Distance(_PickPos, pos) <= ScreenWidth * TapDriftPerScreenWidth;
        if (!isTap || !_HitObj.IsAlive())
            return;

        // A figure tapped at the press is meant even if it has run out from under the finger by the release.
        if (_HitObj.Layer is VLLayer.PLAYER or VLLayer.NPC or VLLayer.MONSTER || _HitObj.Tag == VLUIPrivateShopName.Tag)
            HandlePickedObj(_HitObj, _HitObj.Position, fingerID);
        else if (TryCheckTouchedObj(pos, out var hitObj, out var hitPos) && hitObj == _HitObj)
            HandlePickedObj(hitObj, hitPos, fingerID);
    }

    private bool TryCheckTouchedObj(Vector2 touchPos, [NotNullWhen(true)] out SceneObject? hitObj, out Vector3 hitPos)
    {
        (hitObj, hitPos) = (null, Vector3.Zero);
        if (Canvases.TopAt(touchPos) is { } top && !IsPad(top))
        {
            if (top.Owner.Tag == VLUIPrivateShopName.Tag)
                hitObj = top.Owner;
        }
        else if (VLGame.Instance is { MainCam.SceneCam: { } camera } game)
        {
            // A name is drawn over the world, so it is what lies under the point, though it takes no clicks itself.
            if (TryFindNamedPlayer(game, touchPos) is { } named)
            {
                (hitObj, hitPos) = (named.Owner, named.Owner.Position);
                return true;
            }

            var ray = camera.RayThrough(touchPos);
            var distance = PickRange;
            if (Casts.Ray(ray, PickRange, PickableLayers, out var hit))
                (hitObj, hitPos, distance) = (hit.Object, hit.Point, hit.Distance);
            if (hitObj?.Layer != VLLayer.PLAYER && TryFindShownPlayer(game, ray, distance) is { } shown)
                (hitObj, hitPos) = (shown.Owner, shown.Owner.Position);
        }
        return hitObj is not null;
    }

    /// <summary>
    /// The other player whose name over his head is shown under the point, in the picture on the screen when it was
    /// pressed: that may be a frame or two behind the last one made, where one who runs has moved his name on since.
    /// Of names shown there at different times, the latest is the one seen.
    /// </summary>
    private static VLPlayerActor? TryFindNamedPlayer(VLGame game, Vector2 point)
    {
        (VLPlayerActor? Player, int Age) latest = (null, int.MaxValue);
        foreach (var player in game.Players)
        {
            if (!player.ValidState || player.IsMyPlayer || player.InfoBar is not { } bar)
                continue;
            if (bar.FramesSinceNameShownAt(point) is { } age && age < latest.Age)
                latest = (player, age);
        }
        return latest.Player;
    }

    /// <summary>
    /// The nearest other player whose figure, where it was drawn in the last frames, lies on the ray before the
    /// distance: one who runs stands ahead of his picture by the time the press is read.
    /// </summary>
    private static VLPlayerActor? TryFindShownPlayer(VLGame game, Ray ray, float distance)
    {
        VLPlayerActor? nearest = null;
        foreach (var player in game.Players)
        {
            if (!player.ValidState || player.IsMyPlayer || !player.IsPartsActive())
                continue;
            if (Meets(ray, player.PickBounds, out var along) && along < distance)
                (nearest, distance) = (player, along);
        }
        return nearest;
    }

    /// <summary>Where a ray enters a box, by the slabs of its three axes.</summary>
    private static bool Meets(Ray ray, Bounds box, out float distance)
    {
        var (near, far) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (ray.Origin[axis], ray.Direction[axis]);
            var (min, max) = (box.Min[axis], box.Max[axis]);
            if (MathF.Abs(direction) < 1e-6f)
            {
                if (origin < min || origin > max)
                {
                    distance = 0;
                    return false;
                }
                continue;
            }
            var (t1, t2) = ((min - origin) / direction, (max - origin) / direction);
            (near, far) = (MathF.Max(near, MathF.Min(t1, t2)), MathF.Min(far, MathF.Max(t1, t2)));
        }
        distance = near;
        return near <= far;
    }

    private void HandlePickedObj(SceneObject hitObj, Vector3 hitPos, int pickFingerId)
    {
        if (VLGame.Instance is not { } game)
            return;

        if (hitObj.Layer is VLLayer.TERRAIN or VLLayer.FBX)
        {
            game.OnTouchGround(E_GROUND_TOUCH_TYPE.WORLD, hitPos);
            return;
        }

        // A second finger that brushes the screen must not change the target. A click while keys are held is meant.
        if (_MoveFingerID != NoFinger && pickFingerId != _MoveFingerID)
            return;

        if (hitObj.Get<VLUIPrivateShopName>()?.Actor is { } keeper && keeper.IsAlive())
            game.SetPickingTarget(VLDT.ActorType.PLAYER, keeper.Owner);
        else if (hitObj.Layer == VLLayer.PLAYER)
            game.SetPickingTarget(VLDT.ActorType.PLAYER, hitObj);
        else if (hitObj.Layer == VLLayer.NPC)
            game.SetPickingTarget(VLDT.ActorType.NPC, hitObj);
        else if (hitObj.Layer == VLLayer.MONSTER)
            game.SetPickingTarget(VLDT.ActorType.MONSTER, hitObj);
        else if (hitObj.Layer == VLLayer.WATER)
            game.OnTouchWater(hitPos);
    }
}
