/*
 * Puts an NPC into a zone, idle at its place from the start. One body record holds its kind and
 * action, and Insertion builds its frame from that record, so a change made through Action shows
 * in later insertions.
 */
namespace Lotus.Realm.Core;

internal sealed class Npc : ZoneObject
{
    private const int Idle = 2;

    private readonly G_OBJECT_FOR_NPC body;

    public Npc(Zone zone, int uniqueNumber, int kind, Place place)
        : base(zone, ObjectSort.Npc, uniqueNumber) =>
        body = new G_OBJECT_FOR_NPC { mIndex = kind, mG_ACTION_INFO = place.Standing(Idle) };

    /// <summary>Its index in the NPC table.</summary>
    public int Kind => body.mIndex;

    public override ref G_ACTION_INFO Action => ref body.mG_ACTION_INFO;

    public override Frame Insertion() => Insertion(R_INSERT_NPC_OBJECT, body);

    public override Frame Removal() => Frame.Of(R_DELETE_NPC_OBJECT, Index, UniqueNumber);
}
