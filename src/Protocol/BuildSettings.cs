using System.Reflection;

namespace Thornwhirl.Protocol;

/// <summary>
/// The settings that game, server and content must agree on. Their values are in Protocol.csproj, and the version in
/// Version.props.
/// </summary>
public static class BuildSettings
{
    /// <summary>Starts every product id and game-services key. Must contain neither "mount" nor "skin".</summary>
    public static readonly string applicationId = Read("ApplicationId");

    /// <summary>The version that the player is shown, and that every assembly of the build carries.</summary>
    public static readonly string version =
        typeof(BuildSettings).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? "";

    /// <summary>The shared game server, ending with "/". Empty when the game keeps its rankings itself.</summary>
    public static readonly string serverUrl = Read("ServerUrl");

    /// <summary>The game's store page. Empty while it has none.</summary>
    public static readonly string storeLink = Read("StoreLink");

    public static readonly string cipherPassword = Read("CipherPassword");

    public static readonly string cipherSalt = Read("CipherSalt");

    private static string Read(string name) =>
        typeof(BuildSettings)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(setting => setting.Key == name)
            ?.Value
        ?? "";
}
