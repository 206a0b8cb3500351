using Lotus.Client.World;

namespace Lotus.Client.Actors;

/// <summary>
/// Chooses its own level by its distance from the camera. Such components take turns over the frames.
/// </summary>
public sealed class VLCameraDistanceLOD : DetailSwitch
{
    private const int MAX_LOD_CHECKS_PER_FRAME = 4;
    private const int MAX_FRAME_CHECK_LOOP = 15;

    /// <summary>How far past a switch distance the simpler level begins, so that none flickers on the line.</summary>
    private const float Slack = 1;

    private static int _NextTurn;

    private int _FrameToCheck;

    /// <summary>In ascending order, the distances beyond which levels 1, 2 and so on apply.</summary>
    [Authored]
    public float[] LODDist { get; set; } = [];

    public void SetEnabled(bool isEnabled) => Enabled = isEnabled;

    internal int LevelAt(float distance)
    {
        var passed = LODDist.Length;
        while (passed > 0 && distance <= LODDist[passed - 1])
            passed--;

        return passed == 0 || distance > LODDist[passed - 1] + Slack
            ? passed
            : Math.Clamp(PrevLODLevel, passed - 1, passed);
    }

    protected override void OnCreate()
    {
        if (ParentLOD is null)
        {
            _FrameToCheck = _NextTurn / MAX_LOD_CHECKS_PER_FRAME;
            _NextTurn = (_NextTurn + 1) % (MAX_LOD_CHECKS_PER_FRAME * MAX_FRAME_CHECK_LOOP);
        }

        base.OnCreate();
    }

    protected override void OnFrame()
    {
        if (Clock.FrameCount % MAX_FRAME_CHECK_LOOP != _FrameToCheck || ParentLOD is not null || LODDist is [])
            return;

        if (VLGame.Instance?.MainCam is { } camera)
            SetLOD(LevelAt(Vector3.Distance(Owner.Position, camera.Owner.Position)));
    }
}
