namespace Lotus.Client.UI.Framework;

public static class TemplateCopies
{
    /// <summary>Copies of an inactive row or icon, added at the end of its parent. They are inactive too.</summary>
    public static T[] CopyBeside<T>(this T template, int count)
        where T : Component =>
        [.. Enumerable.Range(0, count).Select(_ => template.Owner.Copy(template.Owner.Parent).Get<T>()!)];
}
