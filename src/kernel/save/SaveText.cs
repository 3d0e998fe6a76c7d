using System.Collections;
using System.Text.Json.Nodes;

namespace Brenvik.Saves;

/// <summary>Writes the save file's JSON: maps, lists, texts, switches and numbers, without any blanks.</summary>
internal static class SaveText
{
    public static string Write(object data) =>
        data switch
        {
            JsonNode node => node.ToJsonString(),
            IDictionary<string, object> map =>
                $"{{{string.Join(',', map.Select(member => $"{Write(member.Key)}:{Write(member.Value)}"))}}}",
            IList items => $"[{string.Join(',', items.Cast<object>().Select(Write))}]",
            string or bool or IFormattable => Json.Write(data),
            _ => throw new NotSupportedException($"A save cannot hold {data?.GetType().Name ?? "null"}."),
        };
}
