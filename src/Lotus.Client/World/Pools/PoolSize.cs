namespace Lotus.Client.World;

/// <param name="Block">How many copies a dry pool adds.</param>
/// <param name="Min">How many it starts with.</param>
/// <param name="Max">How many idle ones culling leaves.</param>
internal readonly record struct PoolSize(int Block, int Min, int Max)
{
    public static readonly PoolSize Usual = new(2, 2, 4);
}
