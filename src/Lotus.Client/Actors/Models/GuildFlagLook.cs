namespace Lotus.Client.Actors;

/// <summary>The flag that a member of a guild wears.</summary>
public readonly record struct GuildFlagLook(int Role, int MarkSort, int MarkColor)
{
    private const int MemberModel = 3;

    /// <summary>The two leading roles have flags of their own.</summary>
    public int Model => Role is 1 or 2 ? Role : MemberModel;

    /// <summary>Stands in for an item index in the model's records.</summary>
    public int CacheID => MarkSort + Model * 1000;
}
