namespace Lotus.Engine.Platform;

public sealed class MemoryBrowser : IBrowser
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
