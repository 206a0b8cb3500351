using System.Net;
using System.Security.Cryptography;
using System.Text;
using Lotus.Realm.Saves;

namespace Lotus.Realm.Features;

/// <summary>
/// Logging in. An account is made by its first log-in, and its password is checked from then on. A password's hash
/// takes a good part of a second, so it is worked out off the world's thread while the session waits. Guessing is kept
/// slow without keeping anyone waiting: a connection is closed after a few wrong passwords, and once an address has
/// sent many for an account, its further tries for that account are refused at once for a while. Tries from elsewhere,
/// the owner's among them, are checked as ever.
/// </summary>
internal sealed class Login(World world) : Feature(world)
{
    /// <summary>Wrong passwords that a connection may send; it is closed after the last one's answer.</summary>
    public const int FailuresPerConnection = 3;

    /// <summary>Wrong passwords for an account from one address before that address's tries are spaced out.</summary>
    public const int FailuresBeforeSlowing = 10;

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    /// <summary>Wrong passwords are forgotten after a quiet spell this long.</summary>
    private static readonly TimeSpan FailuresKept = TimeSpan.FromMinutes(15);

    private static readonly TimeSpan NewAccountSpan = TimeSpan.FromMinutes(1);

    /// <summary>Keeps a crowd of log-ins from taking every core, or every turn.</summary>
    private static readonly PasswordChecks Checks = new(Math.Max(1, Environment.ProcessorCount / 2));

    private readonly List<Attempt> attempts = [];
    private readonly Dictionary<(string Id, IPAddress From), (int Count, DateTimeOffset Last)> failures = [];
    private readonly Dictionary<IPAddress, Queue<DateTimeOffset>> madeAccounts = [];

    private enum Result
    {
        LoggedIn = 0,
        WorldFull = 3,
        InvalidAccount = 4,
        WrongPassword = 7,

        /// <summary>The client shows that the player should try again later.</summary>
        TryLater = 12,
    }

    public override void Register(RequestTable requests) => requests.FromStranger(T_LOAD, LogIn);

    public override void Tick(float elapsed)
    {
        foreach (Attempt attempt in attempts.ToArray())
        {
            if (!attempt.Session.Connection.IsOpen)
                attempts.Remove(attempt);
            else if (attempt.Check.IsCompleted)
                Finish(attempt);
        }
    }

    public override void EachSecond()
    {
        foreach (var (key, failed) in failures.ToArray())
        {
            if (World.Now - failed.Last >= FailuresKept)
                failures.Remove(key);
        }
        foreach (var (address, times) in madeAccounts.ToArray())
        {
            Forget(times);
            if (times.Count == 0)
                madeAccounts.Remove(address);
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

        if (IsRefused(session, id))
            return;

        session.IsWaiting = true;
        attempts.Add(Begin(new Attempt(session, id, password)));
    }

    /// <summary>
    /// Answers at once, and checks nothing, when the address has guessed at the account too often of late, or has
    /// made too many accounts in the last minute. A refusal counts as a wrong password on its connection.
    /// </summary>
    private bool IsRefused(Session session, string id)
    {
        TimeSpan wait = Wait(id, session.Address);
        if (wait > TimeSpan.Zero)
        {
            World.Server.Warnings.Warn(
                "log-in-slowed",
                "Too many tries for an account from {Address}: try again in {Seconds} s",
                session.Address,
                (int)Math.Ceiling(wait.TotalSeconds)
            );
        }
        else if (IsNew(id) && !MayMakeAccount(session.Address))
        {
            World.Server.Warnings.Warn(
                "accounts-made",
                "{Address} made {Count} accounts in the last minute, as many as one address may; its next was refused",
                session.Address,
                World.NewAccountsPerMinute
            );
        }
        else
            return false;

        Refuse(session, Result.TryLater);
        return true;
    }

    /// <summary>Starts the check, off the world's thread.</summary>
    private Attempt Begin(Attempt attempt)
    {
        string password = attempt.Password;
        attempt.WasNew = IsNew(attempt.Id);
        if (attempt.Id == Veteran.AccountId)
            attempt.Check = Task.FromResult(attempt.Outcome = IsVeteranKey(password) ? "" : null);
        else if (World.Accounts.Find(attempt.Id)?.PasswordHash is { } hash)
            attempt.Check = Hash(attempt, () => Passwords.Matches(password, hash) ? hash : null);
        else
            attempt.Check = Hash(attempt, () => Passwords.Hash(password));
        return attempt;
    }

    /// <summary>Answers the attempt, on the world's thread, once its check is done.</summary>
    private void Finish(Attempt attempt)
    {
        if (!attempt.Check.IsCompletedSuccessfully)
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

        if (isNew && !MayMakeAccount(session.Address))
        {
            // Others from the same address made their accounts while this one was checked.
            Refuse(session, Result.TryLater);
            return;
        }

        failures.Remove((attempt.Id, session.Address));
        if (World.Population >= World.PlayerLimit)
        {
            session.Send(Reply(Result.WorldFull, new Account("")));
            return;
        }

        if (account is null)
        {
            account = World.Accounts.Create(attempt.Id);
            MadeBy(session.Address).Enqueue(World.Now);
        }
        if (isNew)
            account.PasswordHash = hash;
        World.Claim(session, account);
        World.Get<CharacterSlots>().RemoveExpired(account);
        account.Ticket = new Ticket();
        session.Send(Reply(Result.LoggedIn, account));
    }

    private void Fail(Session session, string id)
    {
        Refuse(session, Result.WrongPassword);
        var key = (id, session.Address);
        int count =
            failures.TryGetValue(key, out var earlier) && World.Now - earlier.Last < FailuresKept ? earlier.Count : 0;
        failures[key] = (count + 1, World.Now);
    }

    /// <summary>Says no, and closes the connection after its last try.</summary>
    private void Refuse(Session session, Result result)
    {
        session.Send(Reply(result, new Account("")));
        if (++session.FailedLogIns >= FailuresPerConnection)
        {
            session.IsWaiting = true;
            session.Connection.CloseAfterSending();
        }
    }

    /// <summary>
    /// How long an address must wait before its next try for an account is checked: from its tenth wrong password for
    /// the account on, a second after the last, doubled with each further one, up to half a minute.
    /// </summary>
    private TimeSpan Wait(string id, IPAddress from)
    {
        if (
            !failures.TryGetValue((id, from), out var failed)
            || failed.Count < FailuresBeforeSlowing
            || World.Now - failed.Last >= FailuresKept
        )
            return TimeSpan.Zero;

        var spacing = TimeSpan.FromSeconds(
            Math.Min(Math.Pow(2, failed.Count - FailuresBeforeSlowing), LongestWait.TotalSeconds)
        );
        return failed.Last + spacing - World.Now;
    }

    private bool MayMakeAccount(IPAddress from)
    {
        Queue<DateTimeOffset> made = MadeBy(from);
        Forget(made);
        return made.Count < World.NewAccountsPerMinute;
    }

    private Queue<DateTimeOffset> MadeBy(IPAddress from)
    {
        if (!madeAccounts.TryGetValue(from, out Queue<DateTimeOffset>? made))
            madeAccounts[from] = made = new Queue<DateTimeOffset>();
        return made;
    }

    private void Forget(Queue<DateTimeOffset> made)
    {
        while (made.TryPeek(out DateTimeOffset time) && World.Now - time >= NewAccountSpan)
            made.Dequeue();
    }

    /// <summary>Whether a log-in to the account would make it, and choose its password.</summary>
    private bool IsNew(string id) => id != Veteran.AccountId && World.Accounts.Find(id)?.PasswordHash is null;

    private bool IsVeteranKey(string password) =>
        CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(password),
            Encoding.UTF8.GetBytes(World.VeteranPassword)
        );

    private static Task<string?> Hash(Attempt attempt, Func<string?> work) =>
        // A check that has not begun when its session ends is not worth a core: a crowd that logs in and hangs up,
        // or is pushed out, would otherwise queue checks without end ahead of the players.
        Checks.Run(attempt.Session.Address, () => attempt.Outcome = work(), attempt.Session.Gone);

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
    private sealed class Attempt(Session session, string id, string password)
    {
        public Session Session => session;
        public string Id => id;
        public string Password => password;

        public Task<string?> Check { get; set; } = Task.FromResult<string?>(null);

        /// <summary>Once the check is done: the hash that the account keeps, or null for a wrong password.</summary>
        public string? Outcome { get; set; }

        /// <summary>Whether the account had no password when the check began.</summary>
        public bool WasNew { get; set; }
    }
}
