using System.Security.Cryptography;
using System.Text;
using Lotus.Realm.Saves;

namespace Lotus.Realm.Features;

/// <summary>
/// Logging in. An account is made by its first log-in, and its password is checked from then on. A password's hash
/// takes a good part of a second, so it is worked out off the world's thread while the session waits, and guessing is
/// kept slow: a connection is closed after a few wrong passwords, and an account that has had many waits longer
/// before each new try is checked.
/// </summary>
internal sealed class Login(World world) : Feature(world)
{
    /// <summary>Wrong passwords that a connection may send; it is closed after the last one's answer.</summary>
    public const int FailuresPerConnection = 3;

    /// <summary>Wrong passwords for an account before its tries are spaced out.</summary>
    public const int FailuresBeforeSlowing = 10;

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    /// <summary>An account's wrong passwords are forgotten after a quiet spell this long.</summary>
    private static readonly TimeSpan FailuresKept = TimeSpan.FromMinutes(15);

    /// <summary>Keeps a crowd of log-ins from taking every core.</summary>
    private static readonly SemaphoreSlim Hashers = new(Math.Max(1, Environment.ProcessorCount / 2));

    private readonly List<Attempt> attempts = [];
    private readonly Dictionary<string, (int Count, DateTimeOffset Last)> failures = [];

    private enum Result
    {
        LoggedIn = 0,
        WorldFull = 3,
        InvalidAccount = 4,
        WrongPassword = 7,
    }

    public override void Register(RequestTable requests) => requests.FromStranger(T_LOAD, LogIn);

    public override void Tick(float elapsed)
    {
        foreach (Attempt attempt in attempts.ToArray())
        {
            if (!attempt.Session.Connection.IsOpen)
                attempts.Remove(attempt);
            else if (attempt.Check is null)
                Begin(attempt);
            else if (attempt.Check.IsCompleted)
                Finish(attempt);
        }
    }

    private void LogIn(Session session, WireReader request)
    {
        // Any client version and any kind of sign-in will do, and the social id adds nothing to the account id.
        request.Skip(2 * sizeof(int));
        string id = request.ReadText(WireText.Id);
        request.Skip(WireText.Id);
        string password = request.ReadText(WireText.Id);

        if (string.IsNullOrWhiteSpace(id))
        {
            session.Send(Reply(Result.InvalidAccount, new Account("")));
            return;
        }

        session.IsWaiting = true;
        var attempt = new Attempt(session, id, password, World.Now);
        attempts.Add(attempt);
        Begin(attempt);
    }

    /// <summary>Starts the check, unless the account's wrong passwords make this try wait.</summary>
    private void Begin(Attempt attempt)
    {
        if (World.Now < attempt.Arrived + Delay(attempt.Id))
            return;

        string password = attempt.Password;
        attempt.WasNew = IsNew(attempt.Id);
        if (attempt.Id == Veteran.AccountId)
            attempt.Check = Task.FromResult(attempt.Outcome = IsVeteranKey(password) ? "" : null);
        else if (World.Accounts.Find(attempt.Id)?.PasswordHash is { } hash)
            attempt.Check = Hash(attempt, () => Passwords.Matches(password, hash) ? hash : null);
        else
            attempt.Check = Hash(attempt, () => Passwords.Hash(password));
    }

    /// <summary>Answers the attempt, on the world's thread, once its check is done.</summary>
    private void Finish(Attempt attempt)
    {
        if (!attempt.Check!.IsCompletedSuccessfully)
        {
            World.Log.LogError(attempt.Check.Exception, "Dropped a client whose password could not be checked");
            World.Server.End(attempt.Session);
            attempts.Remove(attempt);
            return;
        }

        string? hash = attempt.Outcome;
        Account? account = World.Accounts.Find(attempt.Id);
        bool isNew = IsNew(attempt.Id);
        if (isNew != attempt.WasNew)
        {
            // Another log-in made the account while this one was checked: check against its password.
            attempt.Check = null;
            Begin(attempt);
            return;
        }

        attempts.Remove(attempt);
        Session session = attempt.Session;
        session.IsWaiting = false;
        session.StrangerSince = World.Now;
        if (hash is null)
        {
            Fail(session, attempt.Id);
            return;
        }

        failures.Remove(attempt.Id);
        if (World.Population >= World.PlayerLimit)
        {
            session.Send(Reply(Result.WorldFull, new Account("")));
            return;
        }

        account ??= World.Accounts.Create(attempt.Id);
        if (isNew)
            account.PasswordHash = hash;
        World.Claim(session, account);
        World.Get<CharacterSlots>().RemoveExpired(account);
        account.Ticket = new Ticket();
        session.Send(Reply(Result.LoggedIn, account));
    }

    private void Fail(Session session, string id)
    {
        session.Send(Reply(Result.WrongPassword, new Account("")));
        if (++session.FailedLogIns >= FailuresPerConnection)
        {
            session.IsWaiting = true;
            session.Connection.CloseAfterSending();
        }

        int count =
            failures.TryGetValue(id, out var earlier) && World.Now - earlier.Last < FailuresKept ? earlier.Count : 0;
        failures[id] = (count + 1, World.Now);
    }

    /// <summary>
    /// How long a try waits before it is checked: from the account's tenth wrong password on, a second, doubled with
    /// each further one, up to half a minute. Each try waits from its own arrival, so that the owner's is not queued
    /// behind a guesser's.
    /// </summary>
    private TimeSpan Delay(string id)
    {
        if (
            !failures.TryGetValue(id, out var failed)
            || failed.Count < FailuresBeforeSlowing
            || World.Now - failed.Last >= FailuresKept
        )
            return TimeSpan.Zero;

        return TimeSpan.FromSeconds(
            Math.Min(Math.Pow(2, failed.Count - FailuresBeforeSlowing), LongestWait.TotalSeconds)
        );
    }

    /// <summary>Whether a log-in to the account would make it, and choose its password.</summary>
    private bool IsNew(string id) => id != Veteran.AccountId && World.Accounts.Find(id)?.PasswordHash is null;

    private bool IsVeteranKey(string password) =>
        CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(password),
            Encoding.UTF8.GetBytes(World.VeteranPassword)
        );

    private static Task<string?> Hash(Attempt attempt, Func<string?> work) =>
        Task.Run(async () =>
        {
            await Hashers.WaitAsync();
            try
            {
                return attempt.Outcome = work();
            }
            finally
            {
                Hashers.Release();
            }
        });

    private Frame Reply(Result result, Account account) =>
        Frame.Of(
            R_LOAD_OK,
            body =>
            {
                body.Int32s((int)result, World.PlayerLimit, World.Population);
                body.Record(account.Member).Text(account.Ticket?.Id, WireText.Id);
                foreach (Character? slot in account.Slots)
                    body.RecordOrEmpty(slot?.Avatar);

                // No limit on creating characters, at all or in any tribe.
                body.Int32s(0, 0, 0, 0);
                body.Record(World.State).Record(World.Tribes);
            }
        );

    /// <summary>A log-in that is being checked. A new account's check works out the hash that it will keep.</summary>
    private sealed class Attempt(Session session, string id, string password, DateTimeOffset arrived)
    {
        public Session Session => session;
        public DateTimeOffset Arrived => arrived;
        public string Id => id;
        public string Password => password;

        /// <summary>Null until the check begins.</summary>
        public Task<string?>? Check { get; set; }

        /// <summary>Once the check is done: the hash that the account keeps, or null for a wrong password.</summary>
        public string? Outcome { get; set; }

        /// <summary>Whether the account had no password when the check began.</summary>
        public bool WasNew { get; set; }
    }
}
