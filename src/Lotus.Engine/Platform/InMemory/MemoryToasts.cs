/*
 * Records the text of each toast in call order, ignoring isLong.
 */
namespace Lotus.Engine.Platform;

public sealed class MemoryToasts : IToasts
{
    public List<string> Shown { get; } = [];

    public void Show(string text, bool isLong = false) => Shown.Add(text);
}
