using Lotus.Engine.UI;

namespace Lotus.Client.UI.Framework;

/// <summary>Keeps its widget clear of a device's notches and rounded corners.</summary>
public sealed class VLUISafeArea : Component
{
    [Authored]
    public bool EnableSafeArea { get; set; } = true;

    protected override void OnCreate()
    {
        if (EnableSafeArea)
            VLResolutionUtil.ApplySafeArea(Owner.Get<Widget>());
    }
}
