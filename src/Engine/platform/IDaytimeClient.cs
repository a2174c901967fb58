namespace Thornwhirl.Engine;

/// <summary>Asks a time server for its line of the daytime protocol.</summary>
public interface IDaytimeClient
{
    /// <summary>Returns the server's whole answer; throws <see cref="IOException"/> when there is none in time.</summary>
    string Query(string host, int port, TimeSpan timeout);
}
