/*
 * Pins the text cipher to results computed by an independent tool, and checks that its key depends
 * on both settings and that unusable input is turned down without an exception.
 */
namespace Thornwhirl.Protocol.Tests;

public class TextCipherTests
{
    // Key and vector from `openssl kdf -keylen 48 -kdfopt digest:SHA1 -kdfopt iter:100 … PBKDF2`,
    // then `iconv -t utf-16le | openssl enc -aes-256-cbc -a -A`.
    [Theory]
    [InlineData("", "qmKPlgncyjfgvz4BKCxf9Q==")]
    [InlineData("백설공주と眠り姫", "BjLpGCPDhAp9B/5D/T1LZkvf3J6UQHk5USv6MYdO1Ys=")]
    [InlineData(
        """{"0":{"name":"Thornwhirl"}}""",
        "ctkASxhpXXBQcxupkKgHe7XjkYCDeQCnPonGK+DzEeiUv+S7KqkpnBlyod0vua7KxdAscyuVm9/sYvM5zgs/Xg=="
    )]
    public void TheDefaultSettingsAgreeWithOpenSsl(string text, string cipherText)
    {
        Assert.Equal(cipherText, TextCipher.shared.Encrypt(text));
        // The line break and blank put into the Base64 text must not matter when it is decrypted.
        Assert.Equal(text, TextCipher.shared.Decrypt(cipherText.Insert(8, "\r\n ")));
    }

    [Fact]
    public void PasswordAndSaltBothDecideTheKey()
    {
        // Each comparison changes one setting and keeps the other, so neither can be ignored
        // unnoticed.
        var usual = TextCipher.shared.Encrypt("apple");
        Assert.NotEqual(usual, new TextCipher("other", BuildSettings.cipherSalt).Encrypt("apple"));
        Assert.NotEqual(usual, new TextCipher(BuildSettings.cipherPassword, "other").Encrypt("apple"));
    }

    /// <summary>
    /// The inputs fail at different points: no text, characters outside Base64, 3 bytes where AES
    /// needs blocks of 16, and one full block that was not produced with this key.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not Base64!")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void ForeignTextIsRefused(string? text) => Assert.False(TextCipher.shared.TryDecrypt(text, out _));
}
