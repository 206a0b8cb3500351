namespace Lotus.Client.Actors;

/// <summary>A mount: its animations, its speed, and where its rider sits.</summary>
public sealed class VLVehicleActor : Companion
{
    /// <summary>Vehicles are numbered in groups that share a seat.</summary>
    private const int VehiclesPerSeat = 3;

    private static readonly Vector3[] Seats =
    [
        new(0, 1.68f, 0),
        new(0, 1.6f, -0.08f),
        new(0, 1.7f, 0),
        new(0, 1.7f, -0.09f),
        new(0, 1.6f, -0.09f),
        new(0, 1.75f, 0),
        new(0, 1.67f, -0.08f),
        new(0, 1.55f, -0.08f),
    ];

    private VLPlayerActor? _OwnerPlayer;

    public enum EAnimIdx
    {
        Unknown,
        Idle,
        Run,
        Die,
    }

    /// <summary>0 while it is off.</summary>
    public int VehicleIndex { get; private set; }

    public float Speed { get; private set; }

    /// <summary>Where the rider sits, relative to the mount.</summary>
    public Vector3 OwnerCharOffset { get; private set; }

    public void On(VLPlayerActor ownerPlayer, int vehicleIndex, float speed)
    {
        Owner.SetActive(true);
        (_OwnerPlayer, VehicleIndex, Speed) = (ownerPlayer, vehicleIndex, speed);
        InitRenderersOption();
        ResetOwnerCharOffset();
        PLAY_ANIM((int)EAnimIdx.Idle, -1);
    }

    public void Off()
    {
        Owner.SetActive(false);
        (_OwnerPlayer, VehicleIndex, Speed, OwnerCharOffset) = (null, 0, 0, Vector3.Zero);
    }

    /// <param name="animIndex">One of <see cref="EAnimIdx"/>.</param>
    /// <param name="syncTime">Where in the clip to start; negative for its beginning.</param>
    /// <returns>The clip's length, or 0 if there is no such clip.</returns>
    public float PLAY_ANIM(int animIndex, float syncTime)
    {
        if (Anim is null)
            return 0;

        VLVehicleAnimDataTable.TRY_GET_VEHICLE_ANIM_DATA(VehicleIndex, animIndex, out var motion);
        if (Anim.Find(motion.mAnimName) is null && VLAssetServer.LoadVehicleAnimation(motion) is { } clip)
            Anim.Add(clip, motion.mAnimName);

        if (Anim.Play(motion.mAnimName) is not { } slot)
        {
            Debug.LogError($"VLVehicleActor.PLAY_ANIM> Failed to LoadVehicleAnimation({VehicleIndex}, {animIndex})!!");
            return 0;
        }

        if (syncTime >= 0)
            slot.Time = syncTime;
        return slot.Length;
    }

    public void EnableAnim(bool val) => Anim?.Enabled = val;

    protected override void OnShown()
    {
        if (_OwnerPlayer.IsAlive() && _OwnerPlayer.ValidState)
            ResumeCurAnim();
    }

    private void ResumeCurAnim()
    {
        if (Anim?.Current is { Repeats: true } slot)
            Anim.Play(slot.Name);
    }

    private void ResetOwnerCharOffset()
    {
        var hasOwnSeat = VehicleIndex >= 1 && VehicleIndex <= Seats.Length * VehiclesPerSeat;
        OwnerCharOffset = Seats[hasOwnSeat ? (VehicleIndex - 1) / VehiclesPerSeat : 0];
    }
}
