namespace Lotus.Client.Sponsorship;

public sealed class VLUIKVZManager : VLSingletonObj<VLUIKVZManager>
{
    public void SetCurrentGameServer(int worldNumber) { }
}
