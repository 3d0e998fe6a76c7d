using System.Text;
using Brenvik.Utils;

namespace Brenvik.Support;

/// <summary>Opens the player's mail application with a message ready to send.</summary>
public static class EmailUtil
{
    private const string Reserved = "@&;:<>=?'/\\!#%+$,{}|^[]\"`";

    /// <summary>False if no mail program took the message.</summary>
    public static bool SendEmail(string email, string subject, string body)
    {
        Log.Info($"EmailUtil:SendEmail email:{email} subject:{subject} body lenght:{body.Length}");
        return UrlUtils.OpenURL(
            $"mailto:{email}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}",
            "_blank"
        );
    }

    /// <summary>Percent-escapes every byte of the UTF-8 text that a link could misread; a space becomes %20.</summary>
    public static string MyEscapeURL(string text)
    {
        var escaped = new StringBuilder(text.Length);
        foreach (var value in Encoding.UTF8.GetBytes(text))
        {
            if (value == ' ')
                escaped.Append("%20");
            else if (value is < 32 or > 126 || Reserved.Contains((char)value))
                escaped.Append('%').Append(value.ToString("x2"));
            else
                escaped.Append((char)value);
        }
        return escaped.ToString();
    }
}
