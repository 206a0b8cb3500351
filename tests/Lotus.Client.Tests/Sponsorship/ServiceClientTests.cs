/*
 * Checks what the sponsorship client sends and how it passes on what comes back. Each test makes a
 * call through KVZ, takes the request from Service and answers it. Answer also runs a frame, so
 * the callbacks have been called by the time it returns.
 */
using Lotus.Client.Sponsorship.Mirabok;
using Lotus.Engine;

namespace Lotus.Client.Tests.Sponsorship;

public sealed class ServiceClientTests : SponsorshipTest
{
    [Fact]
    public void ARequestCarriesItsKeysInOrderAndTheServicesHeaders()
    {
        KVZ.GetCreatorList(new(page: 3), onSuccess: null, onError: null);

        var sent = Service.Expect("api/v1/creator/list").Answer("{}");

        // The sponsor code was not given, but is still sent as an empty string.
        Assert.Equal("""{"page":3,"sponCode":""}""", sent.Body);
        Assert.Equal("application/json; charset=utf-8", sent.Header("Content-Type"));
        Assert.Equal(("live-key", "1.0.0"), (sent.Header("servicekey"), sent.Header("appversion")));
    }

    /// <summary>
    /// A result code in a 200 answer reaches the error callback as it is. With status 500 the
    /// body's code is ignored and 0 is reported, as it is for text that is not JSON and for a bare
    /// null.
    /// </summary>
    [Theory]
    [InlineData(200, """{"resultCode":0,"data":{"sponsorUid":"mei@example.com"}}""", "success", 0)]
    [InlineData(200, """{"resultCode":-301,"resultMessage":"mei@example.com"}""", "error -301", 0)]
    [InlineData(500, """{"resultCode":-9999,"resultMessage":"mei@example.com"}""", "error 0", 2)]
    [InlineData(200, "no mei@example.com here", "error 0", 1)]
    [InlineData(200, "null", "error 0", 1)]
    public void ExactlyOneCallbackHearsOfAnAnswerAndTheLogNeverQuotesIt(
        int status,
        string body,
        string expected,
        int errors
    )
    {
        List<string> heard = [];
        List<LogEntry> logged = [];
        Log.Written += logged.Add;

        KVZ.GetSponsorData(new(Email), _ => heard.Add("success"), code => heard.Add($"error {code}"));
        Service.Expect("api/v1/sponsor/get").Answer(body, status);

        // This removes the handler added above, because two delegates with the same target and
        // method are equal.
        Log.Written -= logged.Add;
        Assert.Equal([expected], heard);
        Assert.Equal(errors, TakeErrors().Length);
        Assert.DoesNotContain(logged, entry => entry.Message.Contains(Email, StringComparison.Ordinal));
    }
}
