/*
 * Drives the sign-in chooser, the store, the web view and the link to the store page through their
 * on-screen texts and buttons. Each test first calls ShowRoot, which points the client at the
 * journey's realm, loads its data and puts up a bare interface root; the managers are initialised
 * after that. Sign-ins go through SignIn, which opens the chooser, runs the given click or key
 * press and waits for the callback. The client's state is held in statics, and what reached the
 * browser is read back from the journey's host services.
 */
using System.Text.RegularExpressions;
using Lotus.Client;
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Client.Tables;
using Lotus.Client.UI.Framework;
using Lotus.Desktop.Services;
using Lotus.Engine;
using Lotus.Engine.Assets;
using Lotus.Engine.Input;
using Lotus.Engine.Platform;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI.Text;
using Lotus.Journeys.Support;
using Lotus.Realm;

namespace Lotus.Journeys.Services;

/// <summary>What stands in for a phone's accounts, store and browser, played on an empty interface root.</summary>
public sealed class StandInJourneys
{
    [Fact]
    public void TheChooserMakesAccountsAndOffersThemAgain() =>
        Journey.Run(journey =>
        {
            ShowRoot(journey).ActivateTouchBlockObj(true);
            VLCloudManager.Initialize();
            VLPlatformManager.Initialize();

            var own = SignIn(journey, () => journey.Driver.Click("New account"))!;
            Assert.Equal("veteran", SignIn(journey, () => journey.Driver.Click("Veteran")));
            var other = SignIn(journey, () => journey.Driver.Click("New account"))!;
            Assert.NotEqual(own, other);

            // An account is offered under a name of two words, never under its id.
            string[] names = [];
            Assert.Equal(
                own,
                SignIn(
                    journey,
                    () =>
                    {
                        // The pattern wants two capitalised words, so it passes over "New account"
                        // and "Veteran" and leaves the two made accounts. The last used comes
                        // first: names[0] is the second account and names[1] the first, whose id
                        // is expected back.
                        names =
                        [
                            .. journey.Driver.Texts.Where(text => Regex.IsMatch(text, "^[A-Z][a-z]+ [A-Z][a-z]+$")),
                        ];
                        Assert.DoesNotContain(journey.Driver.Texts, text => text.Contains("traveller"));
                        journey.Driver.Click(names[1]);
                    }
                )
            );
            Assert.Equal(2, names.Distinct().Count());

            // Escape still has to call back, or SignIn would wait in vain; no login is left, so
            // the id is null.
            Assert.Null(SignIn(journey, () => journey.Driver.Press(Key.Escape)));
            Assert.Empty(journey.TakeErrors());
            Assert.Empty(journey.Driver.Texts);
        });

    [Fact]
    public void EachAccountSignsInWithAPasswordOfItsOwnKeptFromOthers() =>
        Journey.Run(journey =>
        {
            // With no keyring the passwords have to be kept in a file, which the end of the test
            // reads. ShowRoot replaces just the settings in a copy of these services, so the
            // keyring put here stays.
            journey.Host.Services = journey.Host.Services with { Keyring = new NoKeyring() };
            ShowRoot(journey);
            VLCloudManager.Initialize();
            VLPlatformManager.Initialize();
            var shared = AppSettings.Get("platformPassword");
            // Reads the password of the login that results, so the choice must be an account and
            // not a cancel, which would leave PlatformLogin null.
            string PasswordOf(Action choose)
            {
                SignIn(journey, choose);
                return VLPlatformManager.PlatformLogin!.UserPwd;
            }

            var own = PasswordOf(() => journey.Driver.Click("New account"));
            var other = PasswordOf(() => journey.Driver.Click("New account"));
            var otherId = VLPlatformManager.PlatformLogin!.UserID;
            Assert.Equal(VeteranKey.Read(journey.DataFolder), PasswordOf(() => journey.Driver.Click("Veteran")));
            Assert.Equal(64, own.Length);
            Assert.DoesNotContain(shared, (string[])[own, other]);
            Assert.NotEqual(own, other);

            // The one used last comes first; an account of an older version has no password of its own.
            var older = AccountName.IdPrefix + "123456";
            // The accounts are ids in one preference, parted by spaces. Adding an id by hand skips
            // the step that makes a password, so this account falls back on the shared one from
            // the settings.
            Device.Preferences.Set("localAccounts", $"{Device.Preferences.Get("localAccounts")} {older}");
            Assert.Equal(other, PasswordOf(() => journey.Driver.Click(AccountName.Of(otherId))));
            Assert.Equal(shared, PasswordOf(() => journey.Driver.Click(AccountName.Of(older))));

            var kept = Path.Combine(journey.DataFolder, AccountSecrets.FileName);
            Assert.Contains(own, File.ReadAllText(kept), StringComparison.Ordinal);
            // File.GetUnixFileMode throws on Windows. Elsewhere the match is exact: read and write
            // for the owner, and no bit for group or others.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(kept));
        });

    [Fact]
    public void TheStoreAsksFirstAndDeliversUntilItIsConfirmed() =>
        Journey.Run(journey =>
        {
            ShowRoot(journey);
            var purchases = VLIAPManager.Instance;
            var errors = new List<int>();
            // Asks to buy, answers the question if one is expected, and runs a frame for the
            // outcome to arrive. A null answer is for the purchase that is refused before any
            // question; refusals land in errors.
            void Buy(string? answer)
            {
                GameLoop.Invoke(() => purchases.Purchase("gold_100", errors.Add));
                if (answer is not null)
                    journey.Driver.Click(answer);
                journey.RunFrame();
            }

            purchases.Initialize();
            Assert.True(purchases.TRY_GET_PRODUCT_PRICE_STRING("gold_100", out var price));
            Assert.Equal("$0.99", price);
            // The cancelled purchase leaves nothing pending, so the second goes through without an
            // error; the third meets that one still unconfirmed. Hence two errors from three
            // calls.
            Buy("Cancel");
            Buy("Buy 100 gold");
            Buy(answer: null);
            Assert.Equal([(int)StoreFailure.Cancelled, (int)StoreFailure.EarlierPurchasePending], errors);
            var bought = purchases.PeekPendingPurchase()!;
            Assert.Equal(100, bought.Amount);

            // Initialising again plays a new start of the store: the unconfirmed purchase must
            // still be there to take. It is confirmed before the last start, which must then find
            // none.
            purchases.Initialize();
            Assert.Equal(bought, purchases.DequePendingPurchase());
            purchases.ConfirmPendingPurchase(bought);
            purchases.Initialize();
            Assert.Equal(0, purchases.GetPendingPurchaseCount());
        });

    [Fact]
    public void TheWebViewReadsEveryPageOfTheRealmAndStartsABrowserOnlyWhenAsked() =>
        Journey.Run(journey =>
        {
            const string failure = "This page could not be loaded.";
            var root = ShowRoot(journey);
            var opened = ((MemoryBrowser)journey.Host.Services.Browser).Opened;
            // Waits for the loading text to go and gives one more frame for the failure text to
            // show, since a page that fails also stops loading.
            bool Shows(Action open)
            {
                open();
                journey.Driver.WaitUntil(() => !journey.Driver.Sees("Loading the page…"), "the page");
                journey.RunFrame();
                return !journey.Driver.Sees(failure);
            }

            VLGobalHelpDataTable.ReSetUpGlobalData();
            // Goes over the enum itself, so a page type added without a page on the realm fails
            // here.
            Assert.All(
                Enum.GetValues<VLEnum.E_WEB_VEIW_TYPE>(),
                page => Assert.True(Shows(() => root.OpenWebView(page)))
            );
            Assert.False(Shows(() => root.OpenWebView("http://realm.invalid/pages/none")));
            Assert.False(Shows(() => root.OpenWebView("file:///etc/passwd")));
            journey.Driver.Click("Open in browser");
            Assert.Empty(opened);

            // The host asked for is not the realm's, yet the page is expected from the realm. The
            // leading slash in the expected address makes its path replace any path of the content
            // address.
            Assert.True(Shows(() => root.OpenWebView("http://realm.invalid/pages/store")));
            journey.Driver.Click("Open in browser");
            Assert.Equal([new Uri(new Uri(journey.Realm.Content.ContentUrl), "/pages/store")], opened);

            // A machine with no browser: the address comes up, selected, to be copied.
            const string noBrowser = "No browser could be opened on this computer. Copy the address into one:";
            Assert.False(journey.Driver.Sees(noBrowser));
            ((MemoryBrowser)journey.Host.Services.Browser).CanOpen = false;
            journey.Driver.Click("Open in browser");
            journey.Driver.WaitFor(noBrowser);
            var address = Stage.FindAll<TextField>().Single(field => field.Owner.Name == "PageAddress");
            Assert.Equal(opened[0].AbsoluteUri, address.Text);
            Assert.True(address.HasFocus);
            journey.Driver.Click("Copy");
            Assert.Equal(opened[0].AbsoluteUri, Clipboard.Text);
            journey.Driver.WaitFor("The address is copied.");
            journey.Driver.WaitUntil(() => !journey.Driver.Sees("The address is copied."), "the toast to pass", 10);

            journey.Driver.Press(Key.Escape);
            Assert.Empty(journey.Driver.Texts);
        });

    [Fact]
    public void TheStorePageIsThatOfTheRealmInUse() =>
        Journey.Run(journey =>
        {
            ShowRoot(journey);

            VLApp.GotoStorePage();

            var opened = ((MemoryBrowser)journey.Host.Services.Browser).Opened;
            Assert.Equal([new Uri(new Uri(journey.Realm.Content.ContentUrl), "/pages/store")], opened);
            Assert.True(Device.IsQuitting);
        });

    /// <summary>
    /// Brings the client to the point where windows can open. The bundles are mounted and
    /// registered before templates, texts and tables are loaded, and the root scene is made last.
    /// </summary>
    private static VLUIScene ShowRoot(Journey journey)
    {
        var settings = new Dictionary<string, string>
        {
            [AppSettings.LiveContentUrl] = journey.Realm.Content.ContentUrl,
        };
        journey.Host.Services = journey.Host.Services with { Settings = settings };
        journey.Content.MountResources();
        journey
            .Content.OpenBundles(BundleNames.Manifest)
            .ForEach(bundle => VLAssetServer.SetBundle(bundle.Name, bundle));
        GameClient.PrepareTemplates();
        VLLocalization.Initialize();
        VL_GLOBAL_DATA.SERVER_CODE = E_SERVER_CODE.ph;
        VLApp.LoadData();

        var bundle = Bundle.Of("root", new BundleFile("root.xml", """<UIRoot script="VLUIScene"/>"""));
        return bundle.Load<SceneObject>("root")!.Copy().Get<VLUIScene>()!;
    }

    /// <summary>A system without a keyring.</summary>
    private sealed class NoKeyring : IKeyring
    {
        public string? Read(string name) => null;

        public void Store(string name, string secret) { }

        public void Delete(string name) { }
    }

    /// <summary>
    /// Returns the id of the login in place after the answer, or null if there is none. The result
    /// starts as null so that a false answer ends the wait as well as a true one.
    /// </summary>
    private static string? SignIn(Journey journey, Action choose)
    {
        bool? result = null;
        GameLoop.Invoke(() => VLPlatformManager.LogIn(VLEnum.E_LOGIN_TYPE.GOOGLE, success => result = success));
        choose();
        journey.Driver.WaitUntil(() => result is not null, "the sign-in");
        return VLPlatformManager.PlatformLogin?.UserID;
    }
}
