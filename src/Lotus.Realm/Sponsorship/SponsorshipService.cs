/*
 * Puts the sponsorship operations on HTTP. MapOn sends POSTs to ServeCall and requests for
 * pictures to ServePicture. A call goes through AnswerTo, which checks the key, reads the body and
 * then runs Perform under the lock; ServeCall wraps the Answer into the reply. The creators are
 * read once and not changed afterwards, so they need no lock, while the ledger is used only under
 * it until Dispose closes it.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Lotus.Realm.Sponsorship;

/// <summary>Stands in for the creator-sponsorship web service, on the content server's port and threads.</summary>
internal sealed partial class SponsorshipService : IDisposable
{
    private const string BasePath = "/sponsorship";

    /// <summary>
    /// With nullable annotations respected, an explicit null for one of Call's strings is a
    /// JsonException and so an invalid parameter. A key that is left out takes the default from
    /// Call instead.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
    };

    // A resolver of our own keeps these options from sharing the runtime's default cache, which would hold our types,
    // and with them this assembly, for as long as the process lives.
    private static readonly JsonSerializerOptions Listing = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    private readonly RealmOptions options;
    private readonly string creatorFolder;
    private readonly Creator[] creators;
    private readonly Ledger ledger;
    private readonly Lock turn = new();

    public SponsorshipService(RealmOptions options)
    {
        this.options = options;
        creatorFolder = Path.Combine(options.ContentFolder, "realm", "creators");
        // These options match names exactly, so the keys in list.json must be spelled as Creator's
        // properties are, capitals included. The list is read before the ledger opens, so a
        // missing or malformed one throws with no database left open.
        creators = JsonSerializer.Deserialize<Creator[]>(
            File.ReadAllText(Path.Combine(creatorFolder, "list.json")),
            Listing
        )!;
        ledger = new Ledger(options.SaveFolder);
    }

    public void MapOn(IEndpointRouteBuilder endpoints)
    {
        // The double asterisk lets the parameter span slashes, so that Perform gets
        // "api/v1/sponsor/get" whole.
        endpoints.MapPost(BasePath + "/{**operation}", ServeCall);
        endpoints.MapGet(BasePath + "/pictures/{file}", ServePicture);
    }

    public void Dispose()
    {
        // Waits for an operation that is under way, so the database does not close beneath it.
        lock (turn)
            ledger.Dispose();
    }

    private static async Task<Call?> Read(HttpRequest request)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<Call>(request.Body, Json, request.HttpContext.RequestAborted);
        }
        catch (JsonException)
        {
            // Null also comes from a body that is the JSON literal null; AnswerTo refuses both
            // alike.
            return null;
        }
    }

    /// <summary>A refusal goes out with status 200 too: the client reads no body of a failed request.</summary>
    private async Task ServeCall(HttpContext context)
    {
        Answer answer = await AnswerTo(context.Request);
        var body = new
        {
            resultCode = (int)answer.Outcome,
            resultMessage = answer.Outcome.ToString(),
            appVersion = "1.0.0",
            resCurrentTime = $"{options.Clock.GetUtcNow():yyyy-MM-dd HH:mm:ss}",
            totalCount = answer.TotalCount,
            data = answer.Data,
        };
        await context.Response.WriteAsJsonAsync(body, Json, context.RequestAborted);
    }

    private async Task<Answer> AnswerTo(HttpRequest request)
    {
        // Comes before the body is read, so a call with a wrong key and a malformed body is
        // answered with WrongKey.
        if (request.Headers["servicekey"] != options.SponsorshipKey)
            return Outcome.WrongKey;
        if (await Read(request) is not { } call)
            return Outcome.InvalidParameter;

        // The lock is taken after the last await, since it cannot be held across one. Origin comes
        // from the host that the caller used, so the addresses in the answer lead back the same
        // way.
        lock (turn)
            return Perform(request.RouteValues["operation"] as string, call with { Origin = $"http://{request.Host}" });
    }

    private async Task ServePicture(HttpContext context)
    {
        string? file = context.GetRouteValue("file") as string;
        // Only the exact name of a listed picture is served; another file in the folder gets a
        // 404.
        if (Array.Find(creators, creator => creator.Picture == file) is not { } creator)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        context.Response.ContentType = creator.Picture.EndsWith(".png", StringComparison.Ordinal)
            ? "image/png"
            : "image/webp";
        await context.Response.SendFileAsync(Path.Combine(creatorFolder, creator.Picture), context.RequestAborted);
    }

    private Creator? FindCreator(string? code) => Array.Find(creators, creator => creator.Code == code);
}
