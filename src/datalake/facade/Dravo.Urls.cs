using System.Text;

namespace BrenvikDL;

public sealed partial class Dravo
{
    /// <summary>The engage address for a request body: hashed when there is a secret, even an empty one.</summary>
    public string ResolveEngageURL(string? httpBody) =>
        httpBody is not null && HashSecret is not null
            ? FormatURI(
                Settings.ENGAGE_HASH_URL_PATTERN,
                engageURL,
                EnvironmentKey,
                GenerateHash(httpBody, HashSecret)
            )
            : FormatURI(Settings.ENGAGE_URL_PATTERN, engageURL, EnvironmentKey, null);

    /// <summary>The collect address for a body: hashed when there is a secret. A single event's drops "/bulk".</summary>
    internal string ResolveCollectURL(string httpBody, bool singleEvent = false)
    {
        var hashed = HashSecret is not null;
        var pattern = hashed ? Settings.COLLECT_HASH_URL_PATTERN : Settings.COLLECT_URL_PATTERN;
        if (singleEvent)
            pattern = pattern.Replace("/bulk", "");
        return FormatURI(
            pattern,
            collectURL,
            EnvironmentKey,
            hashed ? GenerateHash(httpBody, HashSecret!) : null
        );
    }

    /// <summary>The MD5 of the data followed by the secret, in 32 upper-case hexadecimal digits.</summary>
    public static string GenerateHash(string data, string secret) =>
        Convert.ToHexString(Utils.ComputeMD5Hash(Encoding.UTF8.GetBytes(data + secret)));

    public static string FormatURI(string pattern, string host, string? envKey, string? hash) =>
        pattern.Replace("{host}", host).Replace("{env_key}", envKey).Replace("{hash}", hash);
}
