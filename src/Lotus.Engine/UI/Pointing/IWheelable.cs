/*
 * Brings wheel turns to the nearest listening object under the pointer.
 */
namespace Lotus.Engine.UI;

public interface IWheelable : IPointerListener
{
    void OnWheel(Pointer pointer);
}
