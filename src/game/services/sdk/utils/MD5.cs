namespace Zelko.Utils;

/// <summary>Names a file after an address.</summary>
public static class MD5
{
    /// <returns>32 lower-case hexadecimal digits.</returns>
    public static string MD5Encryption(string text) => SecurityUtils.GetMd5Hash(text);
}
