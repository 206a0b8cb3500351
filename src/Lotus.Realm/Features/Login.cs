using Lotus.Realm.Saves;

namespace Lotus.Realm.Features;

/// <summary>Logging in. An account is made by its first log-in, and its password is checked from then on.</summary>
internal sealed class Login(World world) : Feature(world)
{
    private enum Result
    {
        LoggedIn = 0,
        WorldFull = 3,
        InvalidAccount = 4,
        WrongPassword = 7,
    }

    public override void Register(RequestTable requests) => requests.FromStranger(T_LOAD, LogIn);

    private void LogIn(Session session, WireReader request)
    {
        // Any client version and any kind of sign-in will do, and the social id adds nothing to the account id.
        request.Skip(2 * sizeof(int));
        string id = request.ReadText(WireText.Id);
        request.Skip(WireText.Id);
        string password = request.ReadText(WireText.Id);

        Result result = Check(id, password);
        if (result != Result.LoggedIn)
        {
            session.Send(Reply(result, new Account("")));
            return;
        }

        Account account = World.Accounts.Find(id) ?? World.Accounts.Create(id);
        account.PasswordHash ??= Passwords.Hash(password);
        World.Claim(session, account);
        World.Get<CharacterSlots>().RemoveExpired(account);
        account.Ticket = new Ticket();
        session.Send(Reply(result, account));
    }

    private Result Check(string id, string password)
    {
        if (string.IsNullOrWhiteSpace(id))
            return Result.InvalidAccount;
        if (World.Accounts.Find(id)?.PasswordHash is { } hash && !Passwords.Matches(password, hash))
            return Result.WrongPassword;
        return World.Population < World.PlayerLimit ? Result.LoggedIn : Result.WorldFull;
    }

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
}
