using System.Net;
using System.Text;

namespace Brenvik.Saves;

/// <summary>The URL escaping of the save file. No encoder of .NET escapes this very set of characters.</summary>
internal static class SaveEscaping
{
    private static ReadOnlySpan<byte> Reserved => "@&;:<>=?'/\\!#%+$,{}|^[]\"`"u8;

    public static string Escape(string text)
    {
        var escaped = new StringBuilder();
        foreach (var code in Encoding.UTF8.GetBytes(text))
        {
            if (code is < 0x20 or > 0x7e || Reserved.Contains(code))
                escaped.Append($"%{code:x2}");
            else
                escaped.Append(code == ' ' ? '+' : (char)code);
        }
        return escaped.ToString();
    }

    public static string Unescape(string text) => WebUtility.UrlDecode(text);
}
