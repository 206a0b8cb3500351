namespace Lotus.Realm.Tests.Support;

/// <summary>A client in a zone, with the frame that let it in.</summary>
public sealed record Visit(WireClient Client, string LogInId, int Zone, WireFrame Entry)
{
    public int Index => Entry[52209];
    public int UniqueNumber => Entry[52213];
}
