using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Torvenna.Engine;

/// <summary>
/// Plain records as JSON. A record's members are its public and <see cref="SavedAttribute"/> fields, by exact name, in
/// declaration order. Enums travel as numbers, and absent texts and lists are empty. Fields that refer to an asset, a
/// scene object or a component are neither written nor read. Text that does not fit raises <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    private static readonly JsonDocumentOptions ByHand = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>How <see cref="Write(object, bool)"/> writes without blanks, for a writer that a caller keeps.</summary>
    public static readonly JsonWriterOptions Compact = new()
    {
        MaxDepth = 64,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object record, bool pretty = false)
    {
        var bytes = new ArrayBufferWriter<byte>();
        var options = Compact with { Indented = pretty, IndentSize = 4, NewLine = "\n" };
        using (var writer = new Utf8JsonWriter(bytes, options))
            Write(writer, record);
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    /// <summary>Writes the record as the next value of the writer.</summary>
    public static void Write(Utf8JsonWriter writer, object record) =>
        writer.WriteValue(record, RecordShape.OfRoot(record.GetType()));

    /// <summary>Makes what writing a record of its kind needs, so that its first write costs no more than the next.</summary>
    public static void Prepare(object record)
    {
        using var sink = new Utf8JsonWriter(Stream.Null, Compact);
        Write(sink, record);
    }

    /// <summary>Reads a whole record; its <see langword="required"/> members must be in the text.</summary>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    public static object Read(string text, Type type) => Finish(Read(text, type, null, isAuthored: false));

    /// <summary>
    /// Sets the members that the text names, also within nested records; a list is replaced whole. Either all of it is
    /// applied or, with the exception, none.
    /// </summary>
    public static void Overwrite(string text, object target) =>
        Finish(Read(text, target.GetType(), target, isAuthored: false));

    /// <summary>Reads an object of any shape. All of it is checked here, so no later lookup fails on bad text.</summary>
    public static JsonObject ReadObject(string text)
    {
        using var document = Parse(text, ByHand with { AllowDuplicateProperties = false });
        return JsonObject.Create(
            document.RootElement.ValueKind == JsonValueKind.Object
                ? document.RootElement.Clone()
                : throw new JsonException("The text is not a JSON object.")
        )!;
    }

    /// <summary>
    /// Finishes a record that was built in code as reading would: absent texts and lists become empty, and every
    /// <see cref="IAfterLoad"/> in it is called, the innermost first.
    /// </summary>
    public static T Finish<T>(T record)
        where T : notnull
    {
        Finish(record, RecordShape.OfRoot(record.GetType()), new(ReferenceEqualityComparer.Instance));
        return record;
    }

    /// <summary>Reads by the rules of <see cref="AuthoredRecords"/>, and leaves the finishing to the caller.</summary>
    internal static object ReadAuthored(string text, Type type) => Read(text, type, null, isAuthored: true);

    private static object Read(string text, Type type, object? target, bool isAuthored)
    {
        using var document = Parse(text, ByHand);
        return new RecordReader(isAuthored).ReadRoot(document.RootElement, RecordShape.OfRoot(type), target);
    }

    private static JsonDocument Parse(string text, JsonDocumentOptions options)
    {
        try
        {
            // The parser lets half a surrogate pair through, and fails only when somebody reads that string.
            var document = JsonDocument.Parse(text, options);
            using var sink = new Utf8JsonWriter(Stream.Null);
            document.WriteTo(sink);
            return document;
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            throw new JsonException(error.Message, error);
        }
    }

    private static void Finish(object? value, RecordShape shape, HashSet<object> seen)
    {
        if (value is null || shape.Kind is ShapeKind.Value or ShapeKind.Reference || !seen.Add(value))
            return;

        if (shape.Item is { } itemShape)
        {
            foreach (var item in RecordShape.ItemsOf(value))
                Finish(item, itemShape, seen);
            return;
        }

        foreach (var member in shape.Members)
        {
            if (member.Field.GetValue(value) is { } inner)
                Finish(inner, member.Shape, seen);
            else
                member.Field.SetValue(value, member.Shape.Empty());
        }
        (value as IAfterLoad)?.AfterLoad();
    }
}
