/*
 * Serves the realm's web pages from resources embedded in the assembly. MapOn routes the path to
 * Serve, which writes the shared Head and then copies the resource after it, so a page's resource
 * holds only what follows the head.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Lotus.Realm.Content;

/// <summary>The few pages that the client's web view and its store link lead to.</summary>
internal static class WebPages
{
    private const string Head = """
        <!doctype html>
        <html lang="en">
        <head>
        <meta charset="utf-8">
        <title>Verdant Lotus</title>
        <style>
          body { max-width: 40em; margin: 3em auto; font: 18px/1.6 sans-serif; background: #11161A; color: #EFE6D2 }
          h1, h2 { font-family: serif; color: #C9A45C }
        </style>
        </head>

        """;

    public static void MapOn(IEndpointRouteBuilder endpoints) => endpoints.MapGet("/pages/{name}", Serve);

    private static async Task Serve(HttpContext context)
    {
        // A request for /pages/help looks up "pages/help.html". Resource names are case-sensitive,
        // so another casing ends in a 404.
        var name = $"pages/{context.GetRouteValue("name")}.html";
        await using var body = typeof(WebPages).Assembly.GetManifestResourceStream(name);
        if (body is null)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        // Set before the first write, because that starts the response and fixes its headers.
        context.Response.ContentType = "text/html; charset=utf-8";
        await context.Response.WriteAsync(Head, context.RequestAborted);
        await body.CopyToAsync(context.Response.Body, context.RequestAborted);
    }
}
