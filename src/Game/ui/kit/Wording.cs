namespace Thornwhirl.Game;

/// <summary>What a widget says: a fixed text, or a message that is put into the player's language when it is shown.</summary>
public readonly record struct Wording(string? text, MessageModel? message)
{
    public static implicit operator Wording(string text) => new(text, null);

    public static implicit operator Wording(MessageModel message) => new(null, message);
}
