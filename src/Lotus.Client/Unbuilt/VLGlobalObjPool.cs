/*
 * Gives the process one pool object through the singleton base; its Initialize has no effect.
 */
namespace Lotus.Client.World;

public sealed class VLGlobalObjPool : VLSingletonObj<VLGlobalObjPool>
{
    public void Initialize() { }
}
