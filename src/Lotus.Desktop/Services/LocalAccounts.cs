using System.Globalization;
using Lotus.Client.UI.Framework;
using Lotus.Engine.Platform;

namespace Lotus.Desktop.Services;

/// <summary>Stands in for a phone's accounts: a chooser of demo accounts, which are only names.</summary>
internal sealed class LocalAccounts : IAccounts
{
    private const string KnownKey = "localAccounts";

    /// <summary>The account that the realm furnishes with a high-level character.</summary>
    private const string VeteranId = "veteran";

    private static readonly PromptChoice NewAccount = new("person-add", "New account", "Begin a journey of your own");

    private static readonly PromptChoice Veteran = new("crown", "Veteran", "A high-level character with a full bag");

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
        var id =
            choice == Veteran ? VeteranId
            : choice == NewAccount ? Remember(NewId(known))
            : Remember(known[index]);
        return new DeviceAccount(id, IdToken: id);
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
