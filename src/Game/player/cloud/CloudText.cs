using Thornwhirl.Protocol;

namespace Thornwhirl.Game;

/// <summary>A cloud-save text, deciphered and with its values typed.</summary>
internal sealed class CloudText
{
    public const string GUID = "guid";
    public const string TIMESTAMP = "timestamp";

    private const string DATA_VERSION = nameof(UserDataManager.dataVersion);

    private CloudText(Dictionary<string, string?> texts)
    {
        guid = texts[GUID];

        var version = texts.GetValueOrDefault(DATA_VERSION) ?? UserDataManager.UNSTAMPED_DATA_VERSION;
        texts[DATA_VERSION] = version.Contains(CloudValue.SEPARATOR) ? version : CloudValue.Write(version);

        foreach (var (name, text) in texts)
        {
            if (CloudValue.TryRead(text, out var value))
                members[name] = value;
        }
    }

    /// <summary>The installation that wrote the text.</summary>
    public string? guid { get; }

    /// <summary>The tagged members in the text's order; one whose value could not be read holds none.</summary>
    public Dictionary<string, object?> members { get; } = [];

    /// <summary>None when the text is not a cloud-save text at all; the caller, knowing its origin, says so.</summary>
    /// <param name="isDeciphered">False when the text was not enciphered with this game's key, or has been cut.</param>
    public static CloudText? Read(string enciphered, out bool isDeciphered)
    {
        if (!TextCipher.shared.TryDecrypt(enciphered, out var plain))
        {
            isDeciphered = false;
            return null;
        }
        isDeciphered = true;
        var texts = StoredJson.ReadMap<string, string?>(plain);
        return texts.ContainsKey(GUID) ? new CloudText(texts) : null;
    }
}
