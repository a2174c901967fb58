using System.Net;

namespace Thornwhirl.Rankings;

/// <summary>A request that is not served. The message is the reason, and never repeats the request.</summary>
internal sealed class RefusalException(string reason, HttpStatusCode status = HttpStatusCode.BadRequest)
    : Exception(reason)
{
    public HttpStatusCode status { get; } = status;
}
