namespace Lotus.Realm.Saves;

/// <summary>The realm's database is not sound, so the realm does not start on it.</summary>
public sealed class DamagedSavesException(string file, string verdict, Exception? cause = null)
    : Exception(
        $"The realm's saves in {file} are damaged ({verdict}), so the realm will not start on them. Put back a copy "
            + $"of the file that you trust, or move it away, together with any {Path.GetFileName(file)}-wal and "
            + $"{Path.GetFileName(file)}-shm beside it, to start with empty saves.",
        cause
    )
{
    public string File => file;
}
