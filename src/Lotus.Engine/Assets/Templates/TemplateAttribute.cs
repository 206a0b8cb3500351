namespace Lotus.Engine.Assets;

/// <summary>An attribute, and the place where its value was written.</summary>
internal sealed record TemplateAttribute(string Name, string Value, AssetFile File, int Line)
{
    public string[] Words => Value.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Names match whatever their case, hyphens and underscores: "fill-amount" is <c>_FillAmount</c>.</summary>
    public static bool SameName(string a, string b) => Bare(a).Equals(Bare(b), StringComparison.OrdinalIgnoreCase);

    public T As<T>() => (T)As(typeof(T))!;

    public object? As(Type type)
    {
        try
        {
            return TemplateValues.Parse(type, Value, File);
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw Fault(exception.Message, exception);
        }
    }

    public ContentException Fault(string problem, Exception? cause = null) =>
        new(File.Origin, Line, $"{Name}=\"{Value}\": {problem}", cause);

    private static string Bare(string name) => name.Replace("-", "").Replace("_", "");
}
