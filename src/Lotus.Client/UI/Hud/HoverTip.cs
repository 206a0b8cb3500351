using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// Shows a tip while the pointer rests on the object or on anything in it. Meanwhile the tip lies at the top of its
/// canvas, over every panel that the canvas draws later than the object.
/// </summary>
public class HoverTip : Component, IHoverable
{
    [Wired]
    private SceneObject _ScriptObject = null!;

    private SceneObject? _home;
    private Vector2 _homeOffset;

    public void OnPointerEnter(Pointer pointer)
    {
        _ScriptObject.SetActive(true);
        Raise();
    }

    public void OnPointerExit(Pointer pointer) => Lower();

    protected override void OnCreate() => _ScriptObject.SetActive(false);

    protected override void OnHidden() => Lower();

    protected override void OnRelease()
    {
        if (_home is not null)
            _ScriptObject.Destroy();
    }

    private void Raise()
    {
        if (_home is not null || _ScriptObject.Get<Widget>() is not { } tip)
            return;
        if (Owner.GetInParents<Canvas>() is not { } canvas)
            return;

        (_home, _homeOffset) = (_ScriptObject.Parent, tip.Offset);
        tip.MoveInto(canvas);
    }

    private void Lower()
    {
        _ScriptObject.SetActive(false);
        if (_home is null)
            return;

        _ScriptObject.SetParent(_home);
        _ScriptObject.Get<Widget>()!.Offset = _homeOffset;
        _home = null;
    }
}
