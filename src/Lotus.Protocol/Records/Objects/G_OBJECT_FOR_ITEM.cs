namespace Lotus.Protocol;

/// <summary>An item lying on the ground.</summary>
public sealed class G_OBJECT_FOR_ITEM : WireRecord<G_OBJECT_FOR_ITEM>
{
    public ITEM_FACTOR mITEM_FACTOR;

    /// <summary>Who may take it: 0 anyone, 1 the character of the owner's name, 2 the party of that name.</summary>
    public int mOwnerType;

    public string mOwnerName = "";
    public G_ACTION_INFO mG_ACTION_INFO;
}
