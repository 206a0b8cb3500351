/*
 * Calls onClose at once, inside Open, so the caller must be ready for it before Open returns.
 */
namespace Lotus.Client.Frontend;

public sealed class VLUIGameUseAgreeBox : Component
{
    public void Open(Action onClose) => onClose();
}
