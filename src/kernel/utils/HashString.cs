using System.Security.Cryptography;
using System.Text;

namespace Brenvik.Utils;

/// <summary>A short, stable name for a text. It protects nothing.</summary>
public static class HashString
{
    /// <summary>The MD5 digest in lower-case hexadecimal; every character outside ASCII counts as a question mark.</summary>
    public static string Hash(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(text)));
}
