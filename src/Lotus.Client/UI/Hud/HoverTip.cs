using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

/// <summary>Shows a tip while the pointer rests on the object or on anything in it.</summary>
public class HoverTip : Component, IHoverable
{
    [Wired]
    private SceneObject _ScriptObject = null!;

    public void OnPointerEnter(Pointer pointer) => _ScriptObject.SetActive(true);

    public void OnPointerExit(Pointer pointer) => _ScriptObject.SetActive(false);

    protected override void OnCreate() => _ScriptObject.SetActive(false);
}
