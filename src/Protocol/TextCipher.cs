using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Thornwhirl.Protocol;

/// <summary>
/// The cipher of tables, maps, cloud saves and server traffic: UTF-16LE text, AES-256-CBC, Base64. Every copy of the
/// game holds the key, so it keeps casual eyes out and proves nothing about the sender. Safe on any thread.
/// </summary>
public sealed class TextCipher
{
    private const int ITERATIONS = 100;
    private const int KEY_BYTES = 32;
    private const int VECTOR_BYTES = 16;

    /// <summary>The cipher with this build's password and salt.</summary>
    public static readonly TextCipher shared = new(BuildSettings.cipherPassword, BuildSettings.cipherSalt);

    private readonly byte[] _key;
    private readonly byte[] _vector;

    public TextCipher(string password, string salt)
    {
        var derived = Rfc2898DeriveBytes.Pbkdf2(
            Encoding.UTF8.GetBytes(password),
            Encoding.UTF8.GetBytes(salt),
            ITERATIONS,
            HashAlgorithmName.SHA1,
            KEY_BYTES + VECTOR_BYTES
        );
        _key = derived[..KEY_BYTES];
        _vector = derived[KEY_BYTES..];
    }

    public string Encrypt(string text)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.Unicode.GetBytes(text), _vector));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">Its length or padding is wrong.</exception>
    public string Decrypt(string cipherText)
    {
        using var aes = CreateAes();
        return Encoding.Unicode.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), _vector));
    }

    /// <summary>Deciphers text from outside, which may be anything.</summary>
    public bool TryDecrypt(string? cipherText, [NotNullWhen(true)] out string? text)
    {
        try
        {
            text = cipherText is null ? null : Decrypt(cipherText);
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException)
        {
            text = null;
        }
        return text is not null;
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = _key;
        return aes;
    }
}
