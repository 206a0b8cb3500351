/*
 * Holds a dropped item's record, its pooled model and an optional glow. Set occupies the slot and
 * stores the record before it builds the look, and ReleaseParts gives the pooled objects back. The
 * server's action updates can change who may take the item, which the two CHECK methods test
 * against my player.
 */
namespace Lotus.Client.Actors;

/// <summary>One item that lies on the ground.</summary>
public sealed class VLItemActor : WorldActor
{
    // Actions.
    private const int Falling = 1;
    private const int FreeForAll = 3;

    // Owner types.
    private const int Anyone = 0;
    private const int OneAvatar = 1;
    private const int OneParty = 2;

    /// <summary>With the grade added, the id of the glow.</summary>
    internal const int GlowEffectBase = 1500;

    private SceneObject? _ItemObject;
    private SceneObject? _Effect;

    public G_OBJECT_FOR_ITEM ItemInfo { get; } = new();

    public override ref G_ACTION_INFO ActionInfo => ref ItemInfo.mG_ACTION_INFO;

    /// <summary>Fills the free slot. The item can be taken even if it cannot be shown.</summary>
    public void Set(int objectIndex, int uniqueNumber, G_OBJECT_FOR_ITEM itemInfo)
    {
        Occupy(objectIndex, uniqueNumber);
        ItemInfo.Assign(itemInfo);
        try
        {
            Appear();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    public override void R_G_ACTION_INFO_OK(in G_ACTION_INFO actionInfo)
    {
        ActionInfo = actionInfo;
        // From here CHECK_TARGET_POSSIBLE answers true for my player, whoever held the right
        // before.
        if (actionInfo.mIndex == FreeForAll)
            (ItemInfo.mOwnerType, ItemInfo.mOwnerName) = (Anyone, "");
    }

    /// <summary>Whether my player has the right to the item.</summary>
    public bool CHECK_TARGET_POSSIBLE() =>
        ItemInfo.mOwnerType switch
        {
            Anyone => true,
            OneAvatar => IsOwnedBy(OwnerGame.MyPlayer.AvatarInfo.mAvatarName),
            OneParty => IsOwnedBy(OwnerGame.MyPlayer.AvatarInfo.mPartyName),
            _ => false,
        };

    public bool CHECK_PICK_POSSIBLE() => ActionInfo.mIndex != Falling && CHECK_TARGET_POSSIBLE();

    protected override void ReleaseParts()
    {
        // The glow hangs under the model, so it goes back first. Clearing both fields keeps a
        // second call from returning objects that may have a new owner by then.
        VLObjectPool.DespawnObject(_Effect);
        VLObjectPool.DespawnObject(_ItemObject);
        _Effect = _ItemObject = null;
    }

    /// <summary>
    /// Without the length test, a player with no party name would match an item whose owner name is
    /// also empty.
    /// </summary>
    private bool IsOwnedBy(string name) => name.Length > 0 && name == ItemInfo.mOwnerName;

    private void Appear()
    {
        var (grade, sort) = VLItemDataTable.TRY_GET_ITEM_DATA(ItemInfo.mITEM_FACTOR.mIndex, out var data)
            ? (data.mType, data.mSort)
            : default;
        _ItemObject = VLAssetServer.CreateDropItemFromPool(DropModels.Of(sort, ItemInfo.mITEM_FACTOR));
        // Played before the null check, so a drop without a model is still heard.
        OwnerGame.PLAY_ITEM_DROP_SOUND(grade, sort, ItemInfo);
        if (_ItemObject is null)
            return;

        AttachModel(_ItemObject);
        if (grade < VLEnum.E_ITEM_GRADE.GRADE_2)
            return;

        _Effect = VLAssetServer.CreateEffectFromPool(GlowEffectBase + (int)grade);
        _ItemObject.AttachChildObj(_Effect);
    }
}
