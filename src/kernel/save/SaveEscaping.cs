using System.Net;
using System.Text;

namespace Brenvik.Saves;

/// <summary>The URL escaping of the save file. No encoder of .NET escapes this very set of characters.</summary>
internal static class SaveEscaping
{
    private static ReadOnlySpan<byte> Reserved => "@&;:<>=?'/\\!#%+$,{}|^[]\"`"u8;

    private const string HexDigits = "0123456789abcdef";

    public static string Escape(string text)
    {
        var escaped = new StringBuilder(text.Length * 2);
        foreach (var code in Encoding.UTF8.GetBytes(text))
        {
            if (code is < 0x20 or > 0x7e || Reserved.Contains(code))
                escaped.Append('%').Append(HexDigits[code >> 4]).Append(HexDigits[code & 0xf]);
            else
                escaped.Append(code == ' ' ? '+' : (char)code);
        }
        return escaped.ToString();
    }

    public static string Unescape(string text) => WebUtility.UrlDecode(text);
}
