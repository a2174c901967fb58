namespace Thornwhirl.Game;

/// <summary>One text in the three interface languages. It turns into the current one wherever a string is wanted.</summary>
public class MessageModel
{
    public static readonly IReadOnlyList<string> LOCALES = ["en-US", "ko-KR", "ja-JP"];

    public string? en_US;
    public string? ko_KR;
    public string? ja_JP;

    public MessageModel() { }

    public MessageModel(string english, string korean, string japanese)
    {
        en_US = english;
        ko_KR = korean;
        ja_JP = japanese;
    }

    public int Length => ToString().Length;

    public static implicit operator string(MessageModel? message) => message?.ToString() ?? "";

    public override string ToString() => In(Manager.userData.locale);

    /// <summary>The text for a locale; English stands in for a language that has none.</summary>
    public string In(string locale)
    {
        string? translation =
            locale.StartsWith("ko", StringComparison.Ordinal) ? ko_KR
            : locale.StartsWith("ja", StringComparison.Ordinal) ? ja_JP
            : null;
        return string.IsNullOrEmpty(translation) ? en_US ?? "" : translation;
    }

    public string Format(params object[] args) => StringHelper.FormatKorean(ToString(), args);
}
