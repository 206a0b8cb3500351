/*
 * Reads the charge from the first battery folder that the system lists, afresh each time the level
 * is asked for.
 */
using System.Globalization;
using Lotus.Engine.Platform;

namespace Lotus.Desktop.Services;

/// <summary>A laptop's battery, as Linux reports it. Elsewhere the level is unknown.</summary>
internal sealed class SystemBattery : IBattery
{
    private const string Supplies = "/sys/class/power_supply";
    private const float Unknown = -1;

    /// <summary>
    /// Looked up once, at construction; null without a battery, and then the level stays unknown.
    /// </summary>
    private readonly string? folder = Directory.Exists(Supplies)
        ? Directory.EnumerateDirectories(Supplies, "BAT*").FirstOrDefault()
        : null;

    /// <summary>
    /// The parse allows the file's trailing line break, so "87\n" gives 0.87, while null gives -1.
    /// </summary>
    public float Level =>
        int.TryParse(ReadCapacity(), CultureInfo.InvariantCulture, out var percent) ? percent / 100f : Unknown;

    private string? ReadCapacity()
    {
        try
        {
            return folder is null ? null : File.ReadAllText(Path.Combine(folder, "capacity"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // It has been taken out.
            return null;
        }
    }
}
