/*
 * Packs flags into one integer through MaskOf, whose zero mask for an index outside 0 to 31 makes
 * Set change nothing and IsSet return false.
 */
namespace Lotus.Client.Core;

/// <summary>Thirty-two flags addressed by index. Other indexes are ignored.</summary>
public sealed class VLFlags
{
    public uint Flags { get; set; }

    public bool IsClear => Flags == 0;

    public void Set(int index, bool value) => Flags = value ? Flags | MaskOf(index) : Flags & ~MaskOf(index);

    public bool IsSet(int index) => (Flags & MaskOf(index)) != 0;

    public void Clear() => Flags = 0;

    private static uint MaskOf(int index) => index is >= 0 and < 32 ? 1u << index : 0;
}
