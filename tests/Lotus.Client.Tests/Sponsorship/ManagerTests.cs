/*
 * Drives VLUIKVZManager against a scripted sponsorship service. Choosing a game server leads to a
 * request for the creator list and, once that is answered, to one for the account's sponsorship.
 * Enter and SetUp walk through these steps, Service.Expect picks up each request, and its Answer
 * plays the reply. The tests then cover paging, payment, cancelling, retries, a change of account
 * and being offline.
 */
using System.Text.Json;
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Client.Sponsorship;
using Lotus.Client.Sponsorship.Mirabok;
using Lotus.Engine.Assets;
using Lotus.Engine.Platform;
using Lotus.Engine.Timing;

namespace Lotus.Client.Tests.Sponsorship;

public sealed class ManagerTests : SponsorshipTest
{
    private const string List = "api/v1/creator/list";
    private const string State = "api/v1/sponsor/get";

    private static VLUIKVZManager Manager => VLUIKVZManager.Instance;

    /// <summary>
    /// 25 creators fill 3 pages and 20 fill 2, so a higher wish is cut to the last page and -2 is
    /// raised to 1. With a total of 0 there is no upper limit, and 7 is sent as asked.
    /// </summary>
    [Theory]
    [InlineData(25, 7, 3)]
    [InlineData(20, 3, 2)]
    [InlineData(0, 7, 7)]
    [InlineData(25, -2, 1)]
    public void ThePageAskedForIsOneThatExists(int total, int wanted, int expected)
    {
        SetUp(sponsored: "", total);

        Manager.RefreshCreatorList(wanted);

        Assert.StartsWith($$"""{"page":{{expected}},""", Service.Expect(List).Body);
    }

    [Fact]
    public void TheSponsoredCreatorIsKeptAcrossPagesAndCreditedWithPayments()
    {
        SetUp(sponsored: "B");
        Assert.Equal([(1, false), (2, true)], Manager.GetKvzInfoList().Select(row => (row.LocalId, row.IsSponsored)));

        Manager.RefreshCreatorList(2);
        // Creator B is missing from this page, yet the sponsorship must survive it.
        Service.Expect(List).Answer(Page(25, "C"));
        Manager.RefreshCreatorList(1);
        // Local ids follow the position on the page: B comes first this time and moves from id 2
        // to 1.
        Service.Expect(List).Answer(Page(25, "B", "A"));
        Assert.Equal($"Total: 2, Sponsored: 1, Available: 2, UID: {Email}", Manager.GetSponsorshipStats().ToString());
        Assert.True(Manager.GetCreatorById(1)!.IsSponsored);

        VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName = "MeiLan";
        var purchase = new VLIAPManager.PurchaseInfo(new StoreProduct("gold_550", ""), 550, "token", "order-7");
        var now = $"{Clock.Now:yyyy-MM-dd HH:mm:ss}";
        Manager.ProcessPaymentReceipt(purchase, Manager.GetCurrentSponsoredCreator()!);
        // The body is compared as text, so field order matters; the line breaks exist only here
        // and are removed first. The answer -401 reports a payment that is already known, which
        // must give the notice and one logged error.
        Assert.Equal(
            $$"""
            {"receipt":"order-7","receiptDate":"{{now}}","sponsorUid":"{{Email}}","sponCode":"B","amount":550,
            "currency":"KRW","sponsorNickname":"MeiLan","gameServer":"Server4","countryCode":"KR",
            "store":"GOOGLE_PLAY","method":"Card","memo":"{{Email}}"}
            """.ReplaceLineEndings(""),
            Service.Expect("api/v1/payment").Answer("""{"resultCode":-401}""").Body
        );
        Driver.WaitFor("결제 정보 전송 실패: 이미 존재하는 결제 정보입니다.");
        Assert.Single(TakeErrors());
    }

    /// <summary>
    /// Code -300 means the service has no sponsorship left, so the local one is dropped as after a
    /// success. Other failures keep it, and every code but 0 logs an error.
    /// </summary>
    [Theory]
    [InlineData(0, "Creator B 후원이 성공적으로 취소되었습니다.", false)]
    [InlineData(-300, "후원이 이미 취소된 상태입니다.\n상태를 업데이트했습니다.", false)]
    [InlineData(-301, "이미 처리된 요청입니다.", true)]
    [InlineData(-7, "후원 취소 중 오류가 발생했습니다.\n오류 코드: -7\n잠시 후 다시 시도해주세요.", true)]
    public void CancellingEndsAsTheServiceSays(int code, string notice, bool stillSponsoring)
    {
        SetUp(sponsored: "B");
        // Creator 1 is not the sponsored one, so the call refuses and asks the service for the
        // current state instead of deleting.
        Assert.False(Manager.CancelSponsorCreator(1));
        Service.Expect(State).Answer(Sponsoring("B"));

        Assert.True(Manager.CancelSponsorCreator(2));
        Service.Expect("api/v1/sponsor/delete").Answer($$"""{"resultCode":{{code}}}""");

        Driver.WaitFor(notice);
        Assert.Equal(stillSponsoring, Manager.HasRegisteredSponsoredCreator);
        Assert.Equal(stillSponsoring, Manager.GetCurrentSponsoredCreator() is not null);
        Assert.Equal(code != 0, TakeErrors().Length > 0);
    }

    [Fact]
    public void AnUnknownSponsorIsNoErrorAndIsAskedForAgainOnlyAfterARest()
    {
        Enter();
        Service.Expect(List).Answer(Page(1, "A"));
        RunSeconds(0.6f);
        Service.Expect(State).Answer("""{"resultCode":-300}""");
        Assert.False(Manager.IsInitializationComplete);

        // Asking right after the answer only returns what is known; no request follows, even 2.1
        // seconds later. The same call after that rest starts a new one.
        Manager.GetCurrentSponsoredCreator();
        RunSeconds(2.1f);
        Assert.False(HttpRequest.AnyRunning);

        Manager.GetCurrentSponsoredCreator();
        RunSeconds(0.6f);
        Service.Expect(State).Answer(Sponsoring("A"));
        Assert.True(Manager.IsInitializationComplete);
    }

    [Fact]
    public void AnotherAccountInheritsNothingEvenFromALateAnswer()
    {
        SetUp(sponsored: "B");
        // Choosing the server again with the same account keeps the sponsorship.
        Manager.SetCurrentGameServer(4);
        Assert.True(Manager.HasRegisteredSponsoredCreator);
        Manager.LoadSponsorshipStateFromServer();
        // This request belongs to the first account and is held back until the second has signed
        // in and received its list.
        var late = Service.Expect(State);

        SignIn("wei@example.com");
        Manager.SetCurrentGameServer(4);
        Service.Expect(List).Answer(Page(25, "A", "B"));
        // The late answer names B, but it was asked for the earlier account and must not touch the
        // new one.
        late.Answer(Sponsoring("B"));

        Assert.False(Manager.HasRegisteredSponsoredCreator);
        Assert.Null(Manager.GetCurrentSponsoredCreator());
        RunSeconds(0.6f);
        Assert.Equal("""{"sponsorUid":"wei@example.com"}""", Service.Expect(State).Body);
    }

    [Fact]
    public void WithoutAKeyNobodyCanSponsorAndNothingIsSent()
    {
        Settings["sponsorship.liveServiceKey"] = "";

        Enter();

        Assert.Equal("", Manager.CurrentSponsorUid);
        Assert.False(HttpRequest.AnyRunning);
    }

    [Fact]
    public void OfflineOnlyAServiceOnThisMachineIsAsked()
    {
        Host.Services = Host.Services with { Connectivity = new MemoryConnectivity(IsOnline: false) };
        // The test service runs on this machine, so it counts as reachable even without a
        // connection.
        Assert.True(Device.CanReach(Service.Url));
        Settings["sponsorship.liveUrl"] = "https://service.invalid";
        // The configuration is set up again after the address changes, before Enter would use it.
        ApiConfig.Initialize("key", "key", isDevMode: false);

        Enter();

        Driver.WaitFor("오프라인 모드: 인터넷 연결을 확인해주세요.");
        Assert.False(HttpRequest.AnyRunning);
    }

    private static object Creator(string code) => new { sponCode = code, creatorNickname = $"Creator {code}" };

    /// <summary>
    /// The total is given apart from the rows, so a page of two can claim to be part of 25.
    /// </summary>
    private static string Page(int totalCount, params string[] codes) =>
        JsonSerializer.Serialize(new { totalCount, data = codes.Select(Creator) });

    private static string Sponsoring(string code) => JsonSerializer.Serialize(new { data = Creator(code) });

    private static void Enter()
    {
        Manager.SetCurrentGameServer(4);
        // The list request goes out only after a delay, which this wait covers.
        RunSeconds(1.1f);
    }

    private void SetUp(string sponsored, int total = 25)
    {
        Enter();
        Service.Expect(List).Answer(Page(total, "A", "B"));
        // The sponsorship is asked for shortly after the list arrives, so the list must be
        // answered first. No request is left open afterwards.
        RunSeconds(0.6f);
        Service.Expect(State).Answer(Sponsoring(sponsored));
    }
}
