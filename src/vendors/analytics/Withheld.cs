namespace Brenvik.Vendors;

/// <summary>What the stand-ins leave out of their files: a value that proves a payment or unlocks an account.</summary>
public static class Withheld
{
    private const string Mark = "(withheld)";

    private static readonly string[] SecretWords = ["receipt", "signature", "key", "token", "secret"];

    /// <summary>The values as text, with each secret one replaced by a mark.</summary>
    public static Dictionary<string, string> Values<T>(IEnumerable<KeyValuePair<string, T>>? values) =>
        values?.ToDictionary(pair => pair.Key, pair => IsSecret(pair.Key) ? Mark : $"{pair.Value}") ?? [];

    public static bool IsSecret(string name) =>
        SecretWords.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
}
