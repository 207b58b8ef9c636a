/*
 * Turns an object into JSON text by walking its authored fields recursively. Write sets up the
 * writer, WriteFields emits one JSON object, and WriteValue picks the form of each value, going
 * back to WriteFields for nested structs and records.
 */
using System.Collections;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

public static partial class FieldJson
{
    /// <summary>
    /// Lets a NaN or infinite float be written as a string such as "NaN"; by default the serializer
    /// throws on it.
    /// </summary>
    static readonly JsonSerializerOptions plainValues = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>One line without white space, the fields in declaration order and enumerations as numbers.</summary>
    public static string Write(object source)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            WriteFields(json, source);
        // The inner using has disposed the writer by now, which flushes its buffered text into the
        // stream.
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    static void WriteFields(Utf8JsonWriter json, object source)
    {
        json.WriteStartObject();
        foreach (var field in FieldsOf(source.GetType()))
        {
            json.WritePropertyName(AuthoredFields.NameOf(field));
            WriteValue(json, field.GetValue(source));
        }
        json.WriteEndObject();
    }

    static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            // Numbers, flags, texts and enumerations all implement IConvertible, so they end here
            // and are not taken apart into fields.
            case null or IConvertible:
                JsonSerializer.Serialize(json, value, plainValues);
                break;
            case EngineObject reference:
                json.WriteStringValue(Assets.NameOf(reference) ?? Unnamed);
                break;
            case IList items:
                json.WriteStartArray();
                foreach (object? item in items)
                    WriteValue(json, item);
                json.WriteEndArray();
                break;
            default:
                WriteFields(json, value);
                break;
        }
    }
}
