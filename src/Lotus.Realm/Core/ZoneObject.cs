namespace Lotus.Realm.Core;

/// <summary>Anything that stands in a zone. Clients know it by its sort, its index and its unique number.</summary>
internal abstract class ZoneObject(Zone zone, ObjectSort sort, int uniqueNumber)
{
    public Zone Zone => zone;
    public ObjectSort Sort => sort;
    public int Index { get; } = zone.FreeIndex(sort);
    public int UniqueNumber => uniqueNumber;

    /// <summary>False once it has left its zone. Whatever was put off until later must ask.</summary>
    public bool IsPresent => zone.Find(sort, Index, uniqueNumber) is not null;

    public abstract ref G_ACTION_INFO Action { get; }

    public ref Vector3 Position => ref Action.mCoord_1;

    public Place Place => new(zone.Number, Position, Action.mFront);

    /// <summary>The frame that makes a client show it.</summary>
    public abstract Frame Insertion();

    public abstract Frame Removal();

    /// <summary>A frame that names this object and goes on with <paramref name="fields"/>.</summary>
    public Frame About(VLPacketID id, params ReadOnlySpan<int> fields) =>
        Frame.Of(id, [(int)sort, Index, uniqueNumber, .. fields]);

    /// <summary>Along the ground, like every distance in the realm.</summary>
    public float DistanceTo(Vector3 point) => Position.DistanceTo(point);

    public float DistanceTo(ZoneObject other) => DistanceTo(other.Position);

    /// <summary>An action on the spot, turned to its target if it has one.</summary>
    public G_ACTION_INFO Standing(int action, ZoneObject? target = null) =>
        (target is null ? Place : Place.Towards(target.Position)).Standing(action) with
        {
            mTargetObjectSort = (int)(target?.Sort ?? ObjectSort.None),
            mTargetObjectServerIndex = target?.Index ?? 0,
            mTargetObjectUniqueNumber = target?.UniqueNumber ?? 0,
        };

    /// <summary>An action that heads straight for a point.</summary>
    public G_ACTION_INFO Moving(int action, Vector3 goal, float speed) =>
        Place.Towards(goal).Standing(action) with
        {
            mCoord_2 = goal,
            mSpeed = speed,
        };

    /// <summary>Starts an action for the whole zone to see.</summary>
    public void Act(in G_ACTION_INFO action, Player? except = null)
    {
        Action = action;
        zone.Broadcast(
            Frame.Of(R_G_ACTION_INFO_OK, body => body.Int32s((int)sort, Index, uniqueNumber).Value(Action)),
            except
        );
    }

    protected Frame Insertion(VLPacketID id, WireRecord record) =>
        Frame.Of(id, body => body.Int32s(Index, uniqueNumber).Record(record));
}
