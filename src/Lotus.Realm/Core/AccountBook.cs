using Lotus.Realm.Saves;

namespace Lotus.Realm.Core;

/// <summary>Every account. A realm is small, so all of them stay in memory.</summary>
internal sealed class AccountBook(SaveFile saves)
{
    private readonly Dictionary<string, Account> accounts = saves.LoadAccounts().ToDictionary(account => account.Id);
    private readonly HashSet<Account> touched = [];

    public IEnumerable<Account> All => accounts.Values;

    public IEnumerable<Character> Characters => All.SelectMany(account => account.Characters);

    public Account? Find(string id) => accounts.GetValueOrDefault(id);

    public Character? FindCharacter(string name) =>
        Characters.FirstOrDefault(character =>
            character.Avatar.mAvatarName.Equals(name, StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>A character whose name would pass for this one, other than <paramref name="besides"/>.</summary>
    public Character? FindLookalike(string name, Character? besides = null)
    {
        string key = CharacterNames.Key(name);
        return Characters.FirstOrDefault(character =>
            character != besides && CharacterNames.Key(character.Avatar.mAvatarName) == key
        );
    }

    public Account Create(string id)
    {
        var account = new Account(id);
        accounts.Add(id, account);
        Touch(account);
        return account;
    }

    /// <summary>Call this on changing an account that may not be online. Those that are get saved unasked.</summary>
    public void Touch(Account account) => touched.Add(account);

    public void SaveChanges(IEnumerable<Account> online)
    {
        touched.UnionWith(online);
        saves.Save(touched);
        touched.Clear();
    }
}
