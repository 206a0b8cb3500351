using Lotus.Engine.Scenes;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// Shows a tip while the pointer rests on the object or on anything in it. Meanwhile the tip lies at the top of its
/// canvas, over every panel that the canvas draws later than the object, but below any panel that must stay in sight.
/// </summary>
public class HoverTip : Component, IHoverable
{
    /// <summary>The room left between a tip and a panel that it keeps clear of.</summary>
    private const float ClearGap = 8;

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
        KeepClear(tip);
    }

    private static void KeepClear(Widget tip)
    {
        foreach (var panel in Stage.FindAll<KeptClearOfTips>())
        {
            if (panel.Owner.Get<Widget>() is not { } area)
                continue;
            var (mine, theirs) = (tip.ScreenArea, area.ScreenArea);
            if (mine.Overlaps(theirs))
                tip.Offset -= new Vector2(0, (mine.Max.Y - theirs.Min.Y) / Canvas.PixelsPerUnit + ClearGap);
        }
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
