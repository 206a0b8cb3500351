namespace Lotus.Realm.Saves;

/// <summary>
/// The realm cannot start on its saves: they are held by another program, cannot be read or written, or are damaged.
/// The message names the file and says what to do.
/// </summary>
public class UnusableSavesException(string file, string message, Exception? cause = null) : Exception(message, cause)
{
    public string File => file;

    /// <summary>Another program holds the file locked; the file itself may well be sound.</summary>
    internal static UnusableSavesException Locked(string file, Exception cause) =>
        new(
            file,
            $"The realm's saves in {file} are locked by another program, so the realm cannot start on them. The file "
                + "may well be sound: keep it, close the program that holds it (another realm on the same saves, or a "
                + "database tool), and start the realm again.",
            cause
        );

    /// <summary>The file, its folder or the disk that holds them may be read but not written.</summary>
    internal static UnusableSavesException ReadOnly(string file, string verdict, Exception cause) =>
        new(
            file,
            $"The realm's saves in {file} cannot be written ({verdict}): the file, its folder or the disk that holds "
                + "them is read-only, so the realm will not start on them. Keep the file, let the user who runs the "
                + $"realm write to {Path.GetDirectoryName(file)}, and start the realm again.",
            cause
        );

    /// <summary>The file or its folder may not be opened by the user who runs the realm.</summary>
    internal static UnusableSavesException Unreadable(string file, string verdict, Exception cause) =>
        new(
            file,
            $"The realm cannot open its saves in {file} ({verdict}): the user who runs the realm may not read the file "
                + "or its folder, or it is not a file. Keep it, give that user the right to read and write it, and "
                + "start the realm again.",
            cause
        );

    /// <summary>The disk failed under the file, or is full.</summary>
    internal static UnusableSavesException DiskFailed(string file, string verdict, Exception cause) =>
        new(
            file,
            $"The realm could not read or write its saves in {file} ({verdict}), so it will not start on them. The "
                + "disk may be full or failing: keep the file, and start the realm again once the disk is sound.",
            cause
        );
}

/// <summary>The realm's database is not sound, so the realm does not start on it.</summary>
public sealed class DamagedSavesException(string file, string verdict, Exception? cause = null)
    : UnusableSavesException(
        file,
        $"The realm's saves in {file} are damaged ({verdict}), so the realm will not start on them. Put back a copy "
            + $"of the file that you trust, or move it away, together with any {Path.GetFileName(file)}-wal and "
            + $"{Path.GetFileName(file)}-shm beside it, to start with empty saves.",
        cause
    );
