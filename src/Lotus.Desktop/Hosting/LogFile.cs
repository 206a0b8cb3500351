/*
 * Copies engine log entries and unhandled exceptions into one Serilog file logger, from
 * construction until Dispose. A crash is also told on the error stream, with the folder to look
 * in.
 */
using System.Globalization;
using Lotus.Engine;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Lotus.Engine.Log;

namespace Lotus.Desktop.Hosting;

/// <summary>Writes the engine's log, and any crash, to a file of the day. Several processes may share it.</summary>
internal sealed class LogFile : IDisposable
{
    private const int FilesKept = 7;
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes. A fuller day rolls on to another file, so the seven kept
    /// may cover fewer than seven days.
    /// </summary>
    private const long MaxFileBytes = 16 << 20;

    private readonly string folder;
    private readonly Logger logger;

    public LogFile(string folder, string name)
    {
        this.folder = folder;
        logger = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(folder, $"{name}-.log"),
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: MaxFileBytes,
                shared: true,
                rollingInterval: RollingInterval.Day,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept
            )
            .CreateLogger();
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    public void ReportCrash(Exception? exception)
    {
        logger.Fatal(exception, "The program stopped unexpectedly.");
        Console.Error.WriteLine($"Verdant Lotus stopped unexpectedly: {exception?.Message}");
        Console.Error.WriteLine($"The log is in {folder}");
    }

    public void Dispose()
    {
        // Unhooked before the logger closes, so that no later entry is sent to it; the static
        // event would also keep this object alive.
        Log.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        logger.Dispose();
    }

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs crash) =>
        ReportCrash(crash.ExceptionObject as Exception);

    private void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        // The message is passed as a value, not as the template, so braces in it stay literal; "l"
        // leaves out the quotes Serilog puts around strings.
        logger.Write(level, entry.Exception, "{Text:l}", entry.Message);
    }
}
