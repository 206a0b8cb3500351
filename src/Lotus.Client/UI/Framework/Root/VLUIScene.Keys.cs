using Lotus.Engine.Input;

namespace Lotus.Client.UI.Framework;

public partial class VLUIScene
{
    public const int HKDF_CHAT = 1;
    public const int HKDF_NET_PROCESS = 2;
    public const int HKDF_BLOCK_INPUT = 4;
    public const int HKDF_QUEST = 8;
    public const int HKDF_TUTORIAL = 16;

    private readonly VLFlags _ABBLockFlags = new();
    private int _hotKeyDisableFlags;

    /// <summary>Whether the back key is ignored.</summary>
    public bool IsABBLocked => !_ABBLockFlags.IsClear;

    public bool IsHotKeyEnabled => _hotKeyDisableFlags == 0;

    public void LockABB(VLABBLockID id) => _ABBLockFlags.Set((int)id, true);

    public void UnlockABB(VLABBLockID id) => _ABBLockFlags.Set((int)id, false);

    /// <param name="flag">The caller's own HKDF bit. The hot keys work while nobody has disabled them.</param>
    public void EnableHotKey(bool val, int flag) =>
        _hotKeyDisableFlags = val ? _hotKeyDisableFlags & ~flag : _hotKeyDisableFlags | flag;

    public void HandleABB()
    {
        // While two scenes overlap, one press must not open a quit box in each.
        if (Current == this && Keyboard.WasReleased(Key.Escape))
            OnABB();
    }

    /// <summary>Offers the back key to the windows from the front to the back. If none takes it, asks about quitting.</summary>
    public void OnABB()
    {
        if (!IsABBLocked && !OfferABB(Owner))
            OpenAppQuitBox();
    }

    private static bool OfferABB(SceneObject node)
    {
        if (!node.IsActiveInHierarchy)
            return false;

        return node.Children.Reverse().Any(OfferABB) || node.Get<VLUIWindow>()?.OnABB() == true;
    }
}
