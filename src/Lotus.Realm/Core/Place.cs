namespace Lotus.Realm.Core;

/// <summary>A point in a zone, and the way that one faces there, in degrees.</summary>
internal readonly record struct Place(int Zone, Vector3 Position, float Facing = 0)
{
    /// <summary>The same spot, turned to a point.</summary>
    public Place Towards(Vector3 point) =>
        Position.DistanceTo(point) > 0 ? this with { Facing = Position.BearingOf(point) } : this;

    public G_ACTION_INFO Standing(int action) =>
        new()
        {
            mIndex = action,
            mFront = Facing,
            mCoord_1 = Position,
            mCoord_2 = Position,
        };
}
