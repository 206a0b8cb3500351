/*
 * Gives pets and mounts their clip player and the shadow settings of their skinned renderers.
 */
using Lotus.Engine.Animation;
using Lotus.Engine.Rendering;

namespace Lotus.Client.Actors;

/// <summary>An animated model that goes with a player.</summary>
public abstract class Companion : Component
{
    protected ClipPlayer? Anim => field ??= Owner.Get<ClipPlayer>();

    /// <summary>
    /// Found on first use and then kept; inactive children are included, so that a part shown later
    /// has the same settings.
    /// </summary>
    private List<SkinnedRenderer> Renderers => field ??= Owner.GetAllInChildren<SkinnedRenderer>(includeInactive: true);

    public void SetShadowCasting(bool casts)
    {
        foreach (var renderer in Renderers)
            renderer.CastsShadows = casts;
    }

    protected override void OnCreate() => Anim?.RestsWhenUnseen = true;

    protected void InitRenderersOption()
    {
        foreach (var renderer in Renderers)
            renderer.ReceivesShadows = false;
    }
}
