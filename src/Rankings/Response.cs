using System.Net;

namespace Thornwhirl.Rankings;

/// <summary>An enciphered reply, or a refusal with its reason in the clear.</summary>
public sealed record Response(HttpStatusCode status, string body)
{
    public static readonly Response UNKNOWN_PATH = new(HttpStatusCode.NotFound, "Unknown path.");

    public bool isSuccess => status == HttpStatusCode.OK;
}
