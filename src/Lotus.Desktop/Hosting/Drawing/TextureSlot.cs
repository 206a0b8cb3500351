/*
 * Each value, cast to int, is the texture unit Rlgl activates: Picture 0, ShadowMap 1, Noise 2.
 */
namespace Lotus.Desktop.Hosting;

internal enum TextureSlot
{
    Picture,
    ShadowMap,
    Noise,
}
