/*
 * Gives the process one network object through the singleton base; its Close has no effect and can
 * be repeated.
 */
namespace Lotus.Client.Net;

public sealed class VL_NETWORK_OBJECT : VLSingletonObj<VL_NETWORK_OBJECT>
{
    public void Close() { }
}
