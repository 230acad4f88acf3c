using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Velt;

public static partial class Utils
{
    public static T ToEnum<T>(string? value, T defaultValue)
        where T : struct, Enum => Enum.TryParse(value, ignoreCase: true, out T parsed) ? parsed : defaultValue;

    /// <summary>Removes numeric character references. One that never ends is left as it is.</summary>
    public static string UnencodeHtml(string str) => CharacterReference().Replace(str, "");

    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    /// <summary>Makes text from outside into a file name that stays in its folder on every platform.</summary>
    public static string SafeFileName(string name) => UnsafeInFileName().Replace(name, "_");

    [GeneratedRegex("&#[^;]*;")]
    private static partial Regex CharacterReference();

    [GeneratedRegex("""[\x00-\x1f/\\:*?"<>|]|^[. ]*$""")]
    private static partial Regex UnsafeInFileName();
}
