/*
 * Starts a content server over a small bundle folder and requests names from it over HTTP. The
 * Android file lists the set: a bundle that exists, one with no file, and one whose path leads out
 * of the folder. Being on the list or being in the folder is thus not enough by itself; a name
 * needs both to be served.
 */
using System.Net;
using Lotus.Realm.Content;

namespace Lotus.Realm.Tests.Content;

public sealed class ContentServerTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("lotus-content-");
    private readonly ContentServer server;

    public ContentServerTests()
    {
        var folder = root.CreateSubdirectory("bundles").FullName;
        File.WriteAllText(Path.Combine(root.FullName, "secret"), "outside the folder");
        File.WriteAllText(Path.Combine(folder, "stray"), "outside the set");
        File.WriteAllText(Path.Combine(folder, "ui@atlas"), "a bundle");
        File.WriteAllText(Path.Combine(folder, "Android"), "signature\n00 ui@atlas\n01 gone\n02 ../secret\n");
        server = new ContentServer(folder, IPAddress.Loopback, port: 0);
        server.Start();
    }

    public void Dispose()
    {
        server.Dispose();
        root.Delete(recursive: true);
    }

    [Theory]
    [InlineData("ui@atlas", HttpStatusCode.OK)]
    [InlineData("ui%40atlas", HttpStatusCode.OK)]
    [InlineData("stray", HttpStatusCode.NotFound)]
    [InlineData("gone", HttpStatusCode.NotFound)]
    [InlineData("../secret", HttpStatusCode.NotFound)]
    [InlineData("..%2Fsecret", HttpStatusCode.NotFound)]
    [InlineData("%2e%2e%5csecret", HttpStatusCode.NotFound)]
    public async Task ServesNothingOutsideItsBundleSet(string name, HttpStatusCode expected)
    {
        using var client = new HttpClient();
        // Without this option Uri would resolve "../" and the escaped dots itself, and the server
        // would not receive the path as the test wrote it.
        var asWritten = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };

        using var answer = await client.GetAsync(new Uri($"{server.ContentUrl}/PH/AOS/Android_1/{name}", asWritten));

        Assert.Equal(expected, answer.StatusCode);
    }
}
