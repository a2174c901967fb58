using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Thornwhirl.Protocol;

namespace Thornwhirl.Game;

/// <summary>A request to the game server. Its public fields are its JSON text, posted enciphered in a form.</summary>
public abstract class RequestBase(string address, string version)
{
    public const float TIMEOUT_SECONDS = 15;

    // The writer would put a subclass's fields first; the server expects them last.
    protected const int FIRST = -3;

    [JsonProperty(Order = FIRST)]
    public string address = address;

    [JsonProperty(Order = FIRST)]
    public string UUID = Manager.userData.guidForServer;

    [JsonProperty(Order = FIRST)]
    public string version = version;

    [JsonProperty(Order = FIRST)]
    public string name = Manager.userData.playerNickName;

    /// <param name="error">None when the transfer succeeded.</param>
    public delegate void RecvCallback(string text, string? error, RequestBase request);

    private static string baseUrl => Platform.current.serverUrl ?? BuildSettings.serverUrl;

    public virtual IEnumerator Request(RecvCallback? recvCallback) => Send(recvCallback);

    public IEnumerator Send(RecvCallback? recvCallback)
    {
        var data = StringHelper.EncryptWithAES256(RemoveOptionalField(this, JsonConvert.SerializeObject(this)));
        using var cancel = new CancellationTokenSource();
        var transfer = Platform.current.web.Post(
            baseUrl + address,
            [new("version", version), new("data", data)],
            cancel.Token
        );

        var deadline = Time.time + TIMEOUT_SECONDS;
        do yield return null;
        while (!transfer.IsCompleted && Time.time < deadline);

        var reply = transfer.IsCompletedSuccessfully ? transfer.Result : FormReply.Failure("No reply in time.");
        cancel.Cancel();
        Deliver(reply, recvCallback);
    }

    /// <summary>Cuts the optional members that hold -1 out of the request's compact JSON text.</summary>
    public static string RemoveOptionalField(RequestBase target, string jsonString) =>
        target
            .GetType()
            .GetFields()
            .Where(field => field.IsDefined(typeof(Optional)) && field.GetValue(target) is -1)
            .Aggregate(jsonString, (json, field) => json.Replace($",\"{field.Name}\":-1", ""));

    private void Deliver(FormReply reply, RecvCallback? recvCallback)
    {
        try
        {
            // A refusal, or a proxy's error page, arrives in the clear.
            if (!TextCipher.shared.TryDecrypt(reply.body, out var text))
                Debug.LogWarningFormat("{0}: {1}", address, reply.error ?? "The reply could not be deciphered.");
            recvCallback?.Invoke((text ?? reply.body).Trim(), reply.error, this);
        }
        catch (Exception exception)
        {
            Debug.LogError($"The reply to {address} could not be handled: {exception}");
        }
    }

    /// <summary>Marks an integer field that is left out of the request while it holds -1.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class Optional : Attribute;
}
