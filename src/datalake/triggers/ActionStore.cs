/*
 * Stores one JSON record per campaign, holding the parameters and a Base64 SHA-256 hash of their
 * text plus a salt. Put makes the salt if needed and writes the record; Get recomputes the hash
 * from what it reads and deletes the file when the two differ. The salt is kept in the preferences
 * as well as in memory, so records stay valid across runs until Clear drops both. File work is
 * done under one lock.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace BrenvikDL;

/// <summary>
/// Keeps the persistent game parameters of campaigns, one file each, with a salted hash so that an edited or
/// damaged file is discarded. The salt never leaves the device.
/// </summary>
public sealed class ActionStore
{
    private const int SaltBytes = 32;

    private const string Owner = "Action store";

    /// <summary>
    /// Static, so that all instances in the process share it, as two of them may point at the same
    /// folder.
    /// </summary>
    private static readonly Lock LOCK = new();

    private readonly string location;
    private readonly byte[] salt = new byte[SaltBytes];

    public ActionStore(string location)
    {
        this.location = location;
        InitialiseSalt();
        lock (LOCK)
            FileWork.Attempt(Owner, () => Files.CreateFolder(location));
    }

    /// <summary>The stored parameters of the trigger's campaign, or null when there are none or they were tampered with.</summary>
    public JsonMap? Get(EventTrigger trigger)
    {
        lock (LOCK)
        {
            var path = PathOf(trigger);
            if (!Files.Exists(path))
                return null;

            var text = "";
            JsonMap? contents = null;
            var intact = false;
            FileWork.Attempt(
                Owner,
                () =>
                {
                    text = Files.ReadText(path);
                    if (
                        JsonText.ReadObject(text) is { } record
                        && record.GetValueOrDefault("contents") is JsonMap held
                    )
                    {
                        contents = held;
                        /// <summary>
                        /// Set last, so missing contents or a wrong hash leave it false and the
                        /// file is deleted below. The hash covers text written from the parsed
                        /// contents, so JsonText must write them back exactly as it did in Put.
                        /// </summary>
                        intact = IsHash(record.GetValueOrDefault("hash") as string, Hash(held));
                    }
                }
            );
            if (intact)
                return contents;

            Logger.LogWarning($"Mismatched hash for action {text}");
            FileWork.Attempt(Owner, () => Files.Delete(path));
            return null;
        }
    }

    public void Put(EventTrigger trigger, JsonMap parameters)
    {
        // Needed after Clear, which wipes the salt in memory; with a salt in place it returns at
        // once.
        InitialiseSalt();
        var record = new JsonMap
        {
            ["contents"] = parameters,
            ["hash"] = Convert.ToBase64String(Hash(parameters)),
        };
        lock (LOCK)
            FileWork.Attempt(Owner, () => Files.WriteText(PathOf(trigger), JsonText.Write(record)));
    }

    public void Remove(EventTrigger trigger)
    {
        lock (LOCK)
            FileWork.Attempt(Owner, () => Files.Delete(PathOf(trigger)));
    }

    /// <summary>Deletes every stored action and the salt.</summary>
    public void Clear()
    {
        lock (LOCK)
        {
            foreach (var path in Files.List(location))
                FileWork.Attempt(Owner, () => Files.Delete(path));
            // A record that could not be deleted no longer matches once its salt is gone, so Get
            // discards it.
            Array.Clear(salt);
            Preferences.Delete(Dravo.PF_KEY_ACTIONS_SALT);
        }
    }

    /// <summary>
    /// Triggers of the same campaign share one file, and so one record.
    /// </summary>
    private string PathOf(EventTrigger trigger) =>
        Path.Combine(location, trigger.GetCampaignId().ToString(CultureInfo.InvariantCulture));

    private byte[] Hash(JsonMap contents) =>
        SHA256.HashData([.. Encoding.UTF8.GetBytes(JsonText.Write(contents)), .. salt]);

    /// <summary>
    /// The buffer has the hash's 32 bytes: longer data fails to decode and shorter data fails the
    /// length test.
    /// </summary>
    private static bool IsHash(string? stored, byte[] expected)
    {
        var bytes = new byte[expected.Length];
        return Convert.TryFromBase64String(stored ?? "", bytes, out var length)
            && length == expected.Length
            && CryptographicOperations.FixedTimeEquals(bytes, expected);
    }

    /// <summary>Takes the stored salt, or makes one; a stored salt that is not 32 bytes of Base64 is replaced.</summary>
    private void InitialiseSalt()
    {
        if (salt.Any(static part => part != 0))
            return;

        var stored = Preferences.GetString(Dravo.PF_KEY_ACTIONS_SALT);
        if (
            stored is not ""
            && Convert.TryFromBase64String(stored, salt, out var length)
            && length == SaltBytes
        )
            return;
        if (stored is not "")
            Logger.LogWarning("Discarding a damaged actions salt");

        // Overwrites all 32 bytes, including any that a failed decode left in the array. Storing
        // the salt lets later runs check the records written now.
        RandomNumberGenerator.Fill(salt);
        Preferences.SetString(Dravo.PF_KEY_ACTIONS_SALT, Convert.ToBase64String(salt));
    }
}
