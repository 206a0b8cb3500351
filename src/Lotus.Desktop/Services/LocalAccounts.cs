using System.Globalization;
using Lotus.Client.UI.Framework;
using Lotus.Engine.Platform;
using Lotus.Realm;

namespace Lotus.Desktop.Services;

/// <summary>
/// Stands in for a phone's accounts: a chooser of demo accounts on this computer. Each has a password of its own that
/// the player never sees, and the Veteran's is the one that the realm made beside its saves.
/// </summary>
/// <param name="dataFolder">Where the accounts' passwords are kept when the system has no keyring.</param>
/// <param name="realmFolder">Where a realm on this computer keeps its saves, or null where none does.</param>
internal sealed class LocalAccounts(string dataFolder, string? realmFolder) : IAccounts
{
    private const string KnownKey = "localAccounts";

    /// <summary>The account that the realm furnishes with a high-level character.</summary>
    private const string VeteranId = "veteran";

    private static readonly PromptChoice NewAccount = new("person-add", "New account", "Begin a journey of your own");

    private static readonly PromptChoice Veteran = new("crown", "Veteran", "A high-level character with a full bag");

    private readonly AccountSecrets secrets = new(dataFolder);

    /// <summary>The one that was used last comes first.</summary>
    private static string[] Known
    {
        get => Device.Preferences.Get(KnownKey)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        set => Device.Preferences.Set(KnownKey, string.Join(' ', value));
    }

    public async Task<DeviceAccount?> SignIn(string clientId)
    {
        var known = Known;
        PromptChoice[] choices =
        [
            .. known.Select(id => new PromptChoice("person", AccountName.Of(id), "Continue your journey")),
            NewAccount,
            Veteran,
        ];
        var choice =
            await PlatformPrompt.Ask(
                "Choose an account",
                "These are demo accounts on this computer. None of them needs a password.",
                choices
            ) ?? throw new OperationCanceledException();

        var index = Array.FindIndex(choices, each => ReferenceEquals(each, choice));
        if (choice == Veteran)
            return new DeviceAccount(
                VeteranId,
                IdToken: VeteranId,
                realmFolder is null ? null : VeteranKey.Read(realmFolder)
            );

        if (choice == NewAccount)
        {
            var made = NewId(known);
            var secret = secrets.Make(made);
            return new DeviceAccount(Remember(made), IdToken: made, secret);
        }

        var id = Remember(known[index]);
        return new DeviceAccount(id, IdToken: id, secrets.Read(id));
    }

    /// <summary>There is nothing to forget: the chooser asks every time.</summary>
    public void SignOut() { }

    // Not counted up, since several installations can share one realm. The chooser tells accounts apart by their
    // names, so a new one takes a name that no account here has.
    private static string NewId(string[] known)
    {
        var names = known.Select(AccountName.Of).ToHashSet();
        string id;
        do id = AccountName.IdPrefix + Random.Shared.Next(100_000, 1_000_000).ToString(CultureInfo.InvariantCulture);
        while (names.Contains(AccountName.Of(id)) && names.Count < 500);
        return id;
    }

    private static string Remember(string id)
    {
        Known = [id, .. Known.Except([id])];
        Device.Preferences.Flush();
        return id;
    }
}
