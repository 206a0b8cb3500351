namespace Lotus.Engine.Platform;

public sealed class MemoryBrowser : IBrowser
{
    public List<Uri> Opened { get; } = [];

    /// <summary>False stands for a machine with no browser: nothing is opened.</summary>
    public bool CanOpen { get; set; } = true;

    public bool Open(Uri address)
    {
        if (CanOpen)
            Opened.Add(address);
        return CanOpen;
    }
}
