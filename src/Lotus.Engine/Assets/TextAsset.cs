/*
 * Holds the text that it was constructed with, which cannot change afterwards.
 */
namespace Lotus.Engine.Assets;

public sealed class TextAsset(string text) : Asset
{
    public string Text => text;
}
