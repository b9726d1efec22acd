using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Corvane;

/// <summary>AES, MD5 and Base64 over the UTF-8 bytes of texts.</summary>
public static class SecurityUtils
{
    const string KeyAlphabet = "ABCDEFGHIJKLMNPQRSTUVWXYZabcdefghijkmnopqrstuvwxyz0123456789";
    const int KeyLength = 16;

    // A spoilt block decrypts without complaint, but hardly ever to valid UTF-8.
    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>ECB with PKCS#7 padding, as Base64. An empty text stays empty.</summary>
    public static string AesEncrypt(string? str, string key)
    {
        if (str.IsNullOrEmpty())
            return "";
        using var aes = CreateAes(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(str), PaddingMode.PKCS7));
    }

    /// <summary>Throws on a text that this key did not encrypt.</summary>
    public static string AesDecrypt(string? str, string key)
    {
        if (str.IsNullOrEmpty())
            return "";
        using var aes = CreateAes(key);
        return strictUtf8.GetString(aes.DecryptEcb(Convert.FromBase64String(str), PaddingMode.PKCS7));
    }

    [return: NotNullIfNotNull(nameof(input))]
    public static string? GetMd5Hash(string? input) =>
        input is null ? null : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    public static string Base64Encode(string s) => Convert.ToBase64String(Encoding.UTF8.GetBytes(s));

    public static string Base64Dncode(string s) => Encoding.UTF8.GetString(Convert.FromBase64String(s));

    public static string CreateAESCriptKey() => RandomNumberGenerator.GetString(KeyAlphabet, KeyLength);

    static Aes CreateAes(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
