/*
 * Keeps a dropped item's state in one body record, from which Insertion also builds its frame, so
 * a later insertion shows the current owner and action. The action index carries the life cycle:
 * it starts at Falling, Land makes it Lying, and Abandon clears the owner and makes it Abandoned.
 */
namespace Lotus.Realm.Core;

/// <summary>An item, or a heap of silver, that lies on the ground.</summary>
internal sealed class GroundItem : ZoneObject
{
    private const int Falling = 1;
    private const int Lying = 2;
    private const int Abandoned = 3;

    private const int Anyone = 0;
    private const int OneCharacter = 1;

    private readonly G_OBJECT_FOR_ITEM body;

    public GroundItem(Zone zone, int uniqueNumber, ITEM_FACTOR item, Place place, Player? owner)
        : base(zone, ObjectSort.Item, uniqueNumber) =>
        body = new G_OBJECT_FOR_ITEM
        {
            mITEM_FACTOR = item,
            mOwnerType = owner is null ? Anyone : OneCharacter,
            mOwnerName = owner?.Avatar.mAvatarName ?? "",
            mG_ACTION_INFO = place.Standing(Falling),
        };

    public ITEM_FACTOR Item => body.mITEM_FACTOR;

    public override ref G_ACTION_INFO Action => ref body.mG_ACTION_INFO;

    /// <summary>
    /// Nobody can take it while it falls. The owner is matched by name because a Player lasts for
    /// one stay in a zone, and the same character comes back as another object.
    /// </summary>
    public bool CanBeTakenBy(Player player) =>
        Action.mIndex != Falling && (body.mOwnerType == Anyone || body.mOwnerName == player.Avatar.mAvatarName);

    public void Land() => Act(Standing(Lying));

    /// <summary>Ends its owner's first claim.</summary>
    public void Abandon()
    {
        (body.mOwnerType, body.mOwnerName) = (Anyone, "");
        Act(Standing(Abandoned));
    }

    public override Frame Insertion() => Insertion(R_INSERT_ITEM_OBJECT, body);

    public override Frame Removal() => Frame.Of(R_DELETE_ITEM_OBJECT, Index, UniqueNumber);
}
