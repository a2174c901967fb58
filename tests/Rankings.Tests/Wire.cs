/*
 * Builds requests, encrypts them for the server and decrypts its replies into JSON. Seal and Open
 * are the two directions of the cipher, and the two Ask methods use both: one calls a GameServer
 * directly, the other posts a form over HTTP. Rows then reduces a ranking to tuples.
 */
using Thornwhirl.Protocol;

namespace Thornwhirl.Rankings.Tests;

/// <summary>Requests as a game would write them, and the parts of replies that tests look at.</summary>
internal static class Wire
{
    public const string VERSION = "1.0.0";

    /// <summary>
    /// The UUID is the name behind a prefix that tests can search replies for.
    /// </summary>
    public static JsonObject From(string player, int score = 0, int stage = 1) =>
        new()
        {
            ["UUID"] = $"secret-{player}",
            ["name"] = player,
            ["stage"] = stage,
            ["level"] = 7,
            ["score"] = score,
            ["character_id"] = 1,
            ["skin_id"] = 2,
        };

    public static string Seal(JsonNode request) => TextCipher.shared.Encrypt(request.ToJsonString());

    public static JsonNode Open(string body) => JsonNode.Parse(TextCipher.shared.Decrypt(body))!;

    public static FormUrlEncodedContent Form(string data) => new([new("version", VERSION), new("data", data)]);

    public static JsonNode Ask(this GameServer server, string path, JsonNode request)
    {
        var response = server.Handle(path, VERSION, Seal(request));
        // A refused request fails here with the body as its message, before Open tries to decrypt
        // it.
        Assert.True(response.isSuccess, response.body);
        return Open(response.body);
    }

    public static async Task<JsonNode> Ask(this HttpClient client, string path, JsonNode request)
    {
        using var response = await client.PostAsync(path, Form(Seal(request)));
        return Open(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Tuples compare by value, so a test can set whole rankings side by side. A missing rank,
    /// score or me throws instead of passing as a default.
    /// </summary>
    public static List<(int rank, string name, int score, bool me)> Rows(this JsonNode reply) =>
        [
            .. reply["ranking"]!
                .AsArray()
                .Select(row =>
                    ((int)row!["rank"]!, (string)row["info"]!["name"]!, (int)row["score"]!, (bool)row["me"]!)
                ),
        ];
}
