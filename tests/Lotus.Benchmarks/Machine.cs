namespace Lotus.Benchmarks;

/// <summary>What the goals were measured on, since they say as much of the machine as of the game.</summary>
internal static class Machine
{
    private const string CpuInfo = "/proc/cpuinfo";
    private const string ModelLabel = "model name";

    /// <summary>Its processors, and their model where the system tells it.</summary>
    public static string Describe()
    {
        var processors = $"{Environment.ProcessorCount} processors";
        return Model() is { } model ? $"{processors}, {model}" : processors;
    }

    private static string? Model()
    {
        if (!File.Exists(CpuInfo))
            return null;

        return File.ReadLines(CpuInfo)
            .Where(line => line.StartsWith(ModelLabel, StringComparison.Ordinal))
            .Select(line => line[(line.IndexOf(':') + 1)..].Trim())
            .FirstOrDefault();
    }
}
