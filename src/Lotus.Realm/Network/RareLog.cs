namespace Lotus.Realm.Network;

/// <summary>
/// Warnings that a crowd of hostile clients would otherwise repeat thousands of times: each kind is written at most
/// once a minute, with how many of its kind went unwritten since. Any thread may call it.
/// </summary>
internal sealed class RareLog(ILogger log, TimeProvider clock)
{
    private static readonly TimeSpan Spacing = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, (DateTimeOffset Written, int Unwritten)> kinds = [];

    /// <param name="kind">What the warning is about; warnings of one kind share their minute.</param>
    public void Warn(string kind, string message, params object?[] args)
    {
        int unwritten;
        lock (kinds)
        {
            DateTimeOffset now = clock.GetUtcNow();
            if (kinds.TryGetValue(kind, out var last) && now - last.Written < Spacing)
            {
                kinds[kind] = last with { Unwritten = last.Unwritten + 1 };
                return;
            }

            unwritten = last.Unwritten;
            kinds[kind] = (now, 0);
        }

#pragma warning disable CA2254 // Each kind has one fixed template, given by its caller.
        if (unwritten == 0)
            log.LogWarning(message, args);
        else
            log.LogWarning(message + " ({Unwritten} more like it in the last minute)", [.. args, unwritten]);
#pragma warning restore CA2254
    }
}
