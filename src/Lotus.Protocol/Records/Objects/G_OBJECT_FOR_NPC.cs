namespace Lotus.Protocol;

/// <summary>An NPC in a zone.</summary>
public sealed class G_OBJECT_FOR_NPC : WireRecord<G_OBJECT_FOR_NPC>
{
    /// <summary>The key of the NPC table.</summary>
    public int mIndex;

    public int mState;
    public G_ACTION_INFO mG_ACTION_INFO;

    public override void Initialize() => Clear();
}
