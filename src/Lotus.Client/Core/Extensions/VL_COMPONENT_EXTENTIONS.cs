namespace Lotus.Client.Core;

/// <summary>Each of these does nothing for a component that is null or destroyed.</summary>
public static class VL_COMPONENT_EXTENTIONS
{
    public static void SetActiveEx(this Component? component, bool active)
    {
        if (component.IsAlive())
            component.Owner.SetActive(active);
    }

    public static bool IsActiveSelf([NotNullWhen(true)] this Component? component) =>
        component.IsAlive() && component.Owner.IsActiveSelf;
}
