namespace Lotus.Desktop.Hosting;

internal enum TextureSlot
{
    Picture,
    ShadowMap,
    Noise,

    /// <summary>The depths of a picture that another thread drew, as it joins the frame.</summary>
    Depths,
}
