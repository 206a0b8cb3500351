/*
 * Carries one text, given at construction and only readable afterwards.
 */
namespace Lotus.Engine.Assets;

public sealed class TextAsset(string text)
{
    public string Text => text;
}
