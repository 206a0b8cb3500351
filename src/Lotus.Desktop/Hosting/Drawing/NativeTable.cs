namespace Lotus.Desktop.Hosting;

/// <summary>
/// A table in memory of its own, outside the collected heap, so that a mesh that first reaches the card amid play makes
/// no garbage, whether the table is kept with the upload or only stages it. Its owner frees it once.
/// </summary>
internal unsafe struct NativeTable<T> : IDisposable
    where T : unmanaged
{
    private T* items;

    public NativeTable(int length)
    {
        Length = length;
        items =
            length == 0 ? null : (T*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)length, (nuint)sizeof(T));
    }

    public int Length { get; private set; }

    public readonly Span<T> Span => new(items, Length);

    public readonly T* Pointer => items;

    public void Dispose()
    {
        System.Runtime.InteropServices.NativeMemory.Free(items);
        items = null;
        Length = 0;
    }
}
