/*
 * Connects, reads until the server closes the connection and returns all the text, blocking the
 * calling thread meanwhile.
 */
using System.Net.Sockets;

namespace Thornwhirl.Engine;

/// <summary>Speaks the daytime protocol over TCP.</summary>
public sealed class TcpDaytimeClient : IDaytimeClient
{
    public string Query(string host, int port, TimeSpan timeout)
    {
        using var client = new TcpClient();
        var connecting = client.ConnectAsync(host, port);
        // WaitAny returns -1 on a timeout and does not rethrow a refused connection, so both end
        // in the same IOException.
        if (Task.WaitAny([connecting], timeout) < 0 || !connecting.IsCompletedSuccessfully)
            throw new IOException("Failed to connect.");

        var stream = client.GetStream();
        stream.ReadTimeout = client.ReceiveTimeout = (int)timeout.TotalMilliseconds;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
