/*
 * Turns the form's two fields into checked values. Read tests presence, version and length, then
 * deciphers and parses, and the constructor takes the UUID and name at once. The stage and the run
 * are read only when asked for, so a request that lacks them is refused only then. A failed check
 * throws a RefusalException that carries the reason.
 */
using System.Net;
using System.Text.Json;
using Thornwhirl.Protocol;

namespace Thornwhirl.Rankings;

/// <summary>A deciphered request. Reading a member that is missing, mistyped or out of range refuses it.</summary>
internal sealed class Request
{
    private const int MAX_DATA_LENGTH = 4096;
    private const int MAX_UUID_LENGTH = 64;
    private const int MAX_NAME_LENGTH = 32;
    private const int EMPTY_SLOT = -1;

    private readonly JsonElement _members;

    private Request(JsonElement members)
    {
        _members = members;
        uuid = Text("UUID", MAX_UUID_LENGTH);
        name = Text("name", MAX_NAME_LENGTH);
        // Text lets an empty string through, so the UUID needs this check of its own. A blank name
        // is accepted.
        if (string.IsNullOrWhiteSpace(uuid))
            throw new RefusalException("\"UUID\" is empty.");
    }

    public string uuid { get; }
    public string name { get; }

    public static Request Read(string? version, string? data)
    {
        if (version == null || data == null)
            throw new RefusalException("The form needs the fields \"version\" and \"data\".");
        if (version != GameServer.PROTOCOL_VERSION)
            throw new RefusalException($"Only version {GameServer.PROTOCOL_VERSION} is served.");
        // Tested before deciphering, so that an overlong text costs no such work.
        if (data.Length > MAX_DATA_LENGTH)
            throw new RefusalException("\"data\" is too long.", HttpStatusCode.RequestEntityTooLarge);
        if (!TextCipher.shared.TryDecrypt(data, out var json))
            throw new RefusalException("\"data\" cannot be deciphered.");
        try
        {
            // The constructor's own refusals pass the filter below and keep their more exact
            // reasons.
            return new Request(JsonElement.Parse(json));
        }
        // The second is thrown for half a surrogate pair in a text.
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            throw new RefusalException("\"data\" is not a JSON object.");
        }
    }

    public int ReadStage() => Integer("stage", 1, GameServer.MAX_STAGE);

    /// <summary>
    /// An empty skin slot stays -1, while an empty companion slot becomes null. The pets array has
    /// two entries even when both are empty, so a pet keeps its slot.
    /// </summary>
    public Run ReadRun() =>
        new(
            Integer("score"),
            new Runner(
                Integer("level"),
                Integer("character_id"),
                Integer("skin_id", EMPTY_SLOT),
                ReadCompanion("mount_id", "mount_level"),
                [ReadCompanion("pet_id_0", "pet_level_0"), ReadCompanion("pet_id_1", "pet_level_1")]
            )
        );

    private Companion ReadCompanion(string idMember, string levelMember) =>
        new(OptionalInteger(idMember), OptionalInteger(levelMember));

    /// <summary>
    /// A missing member and -1 both give null. Anything else must pass Integer, so -2 or a JSON
    /// null is refused.
    /// </summary>
    private int? OptionalInteger(string member) =>
        Find(member).ValueKind != JsonValueKind.Undefined && Integer(member, EMPTY_SLOT) is not EMPTY_SLOT and var value
            ? value
            : null;

    /// <summary>
    /// TryGetInt32 fails on 1.5 and on 3000000000, so fractions and overflow are refused like a
    /// value out of range.
    /// </summary>
    private int Integer(string member, int min = 0, int max = int.MaxValue) =>
        Find(member) is { ValueKind: JsonValueKind.Number } number
        && number.TryGetInt32(out var value)
        && value >= min
        && value <= max
            ? value
            : throw new RefusalException($"\"{member}\" must be a whole number from {min} to {max}.");

    private string Text(string member, int maxLength) =>
        Find(member) is { ValueKind: JsonValueKind.String } element
        && element.GetString() is { } text
        && text.Length <= maxLength
            ? text
            : throw new RefusalException($"\"{member}\" must be a text of at most {maxLength} characters.");

    /// <summary>
    /// A missing member comes back as a default element of kind Undefined, which the callers'
    /// checks of ValueKind turn into a refusal or a null.
    /// </summary>
    private JsonElement Find(string member)
    {
        try
        {
            return _members.TryGetProperty(member, out var value) ? value : default;
        }
        catch (InvalidOperationException)
        {
            throw new RefusalException("\"data\" is not a JSON object.");
        }
    }
}
