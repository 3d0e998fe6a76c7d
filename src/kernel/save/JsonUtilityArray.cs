/*
 * Wraps the array in an object for writing and unwraps it on reading.
 */
namespace Brenvik.Saves;

/// <summary>An array as the JSON object {"Items":[...]}.</summary>
public static class JsonUtilityArray
{
    public static string ToJsonArray<T>(T[] array, bool prettyPrint = false) =>
        Json.Write(new Wrapper<T> { Items = [.. array] }, prettyPrint);

    public static List<T> FromJsonArray<T>(string text) => Json.Read<Wrapper<T>>(text).Items;

    private sealed class Wrapper<T>
    {
        /// <summary>
        /// The field's name is the JSON key; renaming it orphans stored text.
        /// </summary>
        public List<T> Items = [];
    }
}
