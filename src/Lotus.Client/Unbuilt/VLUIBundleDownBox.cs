/*
 * Calls onClose at once, inside Open and whatever the size, so the caller must be ready for it
 * before Open returns.
 */
namespace Lotus.Client.Frontend;

public sealed class VLUIBundleDownBox : Component
{
    public void Open(long downSize, Action onClose) => onClose();
}
