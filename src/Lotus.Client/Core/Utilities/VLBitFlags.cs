namespace Lotus.Client.Core;

/// <summary>A set of flags addressed by mask.</summary>
public sealed class VLBitFlags
{
    public uint Flags { get; set; }

    public bool IsClear => Flags == 0;

    public void Set(uint mask, bool value) => Flags = value ? Flags | mask : Flags & ~mask;

    /// <summary>Whether every bit of the mask is set; never for an empty mask.</summary>
    public bool IsSet(uint mask) => mask != 0 && (Flags & mask) == mask;

    public void Clear() => Flags = 0;
}
