/*
 * Runs one handler for all requests, without routing. Answer checks path, method, content type and
 * form in that order and makes a Response, from a failed check or from the GameServer, and Write
 * sends it. Start returns once the app listens; the caller must dispose of the app, and keep the
 * server alive for as long as it runs.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Thornwhirl.Server;

/// <summary>Puts a <see cref="GameServer"/> behind HTTP.</summary>
public static class HttpHost
{
    private const int MAX_BODY_BYTES = 16 * 1024;

    /// <summary>Starts listening on the URLs, separated by semicolons. No file or variable can add to them.</summary>
    public static async Task<WebApplication> Start(GameServer server, string urls)
    {
        // An empty builder brings no configuration, logging or web server, so what is needed is
        // added below.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);

        // A failure to start reaches the caller, who can say it more briefly.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.WebHost.UseUrls(urls).UseKestrelCore();
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MAX_BODY_BYTES);

        var app = builder.Build();
        // Given a handler, Run only registers it and does not block. Listening begins with
        // StartAsync.
        app.Run(async context => await Write(context.Response, await Answer(server, context.Request)));
        await app.StartAsync();
        return app;
    }

    private static async Task<Response> Answer(GameServer server, HttpRequest request)
    {
        var path = request.Path.Value?.TrimStart('/') ?? "";
        if (!server.Serves(path))
            return Response.UNKNOWN_PATH;
        if (!HttpMethods.IsPost(request.Method))
            return new(HttpStatusCode.MethodNotAllowed, "Only POST is served.");
        // On another content type ReadFormAsync throws an InvalidOperationException, which neither
        // catch below takes.
        if (!request.HasFormContentType)
            return new(HttpStatusCode.UnsupportedMediaType, "The body must be a form.");

        IFormCollection form;
        try
        {
            // BadHttpRequestException is an IOException, so the catch for an overlong body must
            // come first, or the answer would be 400 instead of 413.
            form = await request.ReadFormAsync();
        }
        catch (BadHttpRequestException fault) when (fault.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            return new(HttpStatusCode.RequestEntityTooLarge, "The body is too long.");
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or NotSupportedException)
        {
            return new(HttpStatusCode.BadRequest, "The form cannot be read.");
        }
        // A field that the form lacks yields an empty value here, not an exception.
        return server.Handle(path, form["version"], form["data"]);
    }

    private static Task Write(HttpResponse response, Response answer)
    {
        response.StatusCode = (int)answer.status;
        response.ContentType = "text/plain; charset=utf-8";
        // HTTP requires a 405 to name the methods that are allowed.
        if (answer.status == HttpStatusCode.MethodNotAllowed)
            response.Headers.Allow = HttpMethods.Post;
        return response.WriteAsync(answer.body);
    }
}
