/*
 * Posts sponsorship operations to the realm's own HTTP address and checks the resultCode in each
 * JSON answer. The calls share one realm's state, so their order matters: a payment with receipt
 * r1 gives -402 before mei sponsors anyone, 0 afterwards and -401 when repeated. A restart then
 * shows that the sponsorship outlives the server.
 */
using System.Text.Json.Nodes;

namespace Lotus.Realm.Tests.Sponsorship;

public sealed class SponsorshipServiceTests : RealmTest
{
    [Fact]
    public async Task EachOperationAnswersAccordingToThoseBeforeIt()
    {
        const string Mei = """{"sponsorUid":"mei","email":"mei"}""";
        const string Payment = """{"sponsorUid":"mei","sponCode":"PLUM","receipt":"r1","amount":100}""";
        (string Operation, string Body, int Code)[] calls =
        [
            ("sponsor/delete", Mei, -300),
            ("sponsor/email/resend", Mei, -300),
            ("payment", Payment, -402),
            ("sponsor", """{"sponsorUid":"mei","sponCode":"NOBODY"}""", -100),
            ("sponsor", """{"sponsorUid":"mei","sponCode":"PLUM"}""", 0),
            ("sponsor", """{"sponsorUid":"mei","sponCode":"MOON"}""", -301),
            ("sponsor/email/resend", Mei, 0),
            ("payment", Payment, 0),
            ("payment", Payment, -401),
            ("sponsor/delete", Mei, 0),
            ("sponsor", """{"sponsorUid":"mei","sponCode":"MOON"}""", 0),
            ("coupon/consume", """{"serial":"guess"}""", -500),
            ("coupon/consume", """{"serial":"LOTUS-WELCOME"}""", 0),
            ("coupon/consume", """{"serial":"LOTUS-WELCOME"}""", -501),
            ("creator/list", """{"page":2147483647}""", 0),
            ("creator/list", """{"page":0}""", -3),
            ("sponsor/get", """{"sponsorUid":null}""", -3),
            ("sponsor/get", "{", -3),
            ("elsewhere", Mei, -1),
        ];

        // Only Code is replaced by the actual answer, so a failed comparison also shows which
        // operation and body it was.
        foreach (var call in calls)
            Assert.Equal(call, call with { Code = (int)(await Post(call.Operation, call.Body))["resultCode"]! });
        // Mei has a sponsorship here, so a delete that got through would also break the check
        // after the restart.
        Assert.Equal(-2, (int)(await Post("sponsor/delete", Mei, key: "wrong"))["resultCode"]!);

        // The new realm shares only the save folder and options; MOON was the last choice
        // accepted, after the delete.
        Restart();
        Assert.Equal("General Moon", (string?)(await Post("sponsor/get", Mei))["data"]!["creatorNickname"]);
    }

    private async Task<JsonNode> Post(string operation, string body, string key = "verdant-lotus-demo")
    {
        using var client = new HttpClient { DefaultRequestHeaders = { { "servicekey", key } } };
        var address = new Uri(new Uri(Realm.Content.ContentUrl), $"/sponsorship/api/v1/{operation}");
        using HttpResponseMessage answer = await client.PostAsync(address, new StringContent(body));
        // Refusals must also arrive with a successful HTTP status, since any other throws here
        // before the resultCode is read.
        return JsonNode.Parse(await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }
}
