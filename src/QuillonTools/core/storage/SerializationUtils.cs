using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace QuillonTools;

/// <summary>A record that writes itself and reads itself back, field by field.</summary>
public interface IBinarySerializable
{
    void Write(BinaryWriter writer);

    void Read(BinaryReader reader);
}

/// <summary>Base64 text, count-prefixed lists, and whole objects as bytes.</summary>
public static class SerializationUtils
{
    static readonly JsonSerializerOptions objectFormat = new() { IncludeFields = true };

    [return: NotNullIfNotNull(nameof(bytes))]
    public static string? EncodeToString(byte[]? bytes) => bytes is null ? null : Convert.ToBase64String(bytes);

    /// <summary>None for an empty text.</summary>
    public static byte[]? DecodeFromString(string? text) =>
        string.IsNullOrEmpty(text) ? null : Convert.FromBase64String(text);

    public static void WriteList<T>(this List<T> list, BinaryWriter writer)
        where T : IBinarySerializable => WriteList(list, writer, item => item.Write(writer));

    public static void WriteList<T>(this List<T> list, BinaryWriter writer, Action<T> serialize)
    {
        writer.Write(list.Count);
        list.ForEach(serialize);
    }

    public static void ReadList<T>(this List<T> list, BinaryReader reader)
        where T : IBinarySerializable, new()
    {
        ReadList(list, reader, ReadItem);

        T ReadItem()
        {
            var item = new T();
            item.Read(reader);
            return item;
        }
    }

    public static void ReadList<T>(this List<T> list, BinaryReader reader, Func<T> deserialize)
    {
        list.Clear();
        for (int left = reader.ReadCount(); left > 0; left--)
            list.Add(deserialize());
    }

    /// <summary>The length of a list; a negative one is damage, not an empty list.</summary>
    public static int ReadCount(this BinaryReader reader) =>
        reader.ReadInt32() is >= 0 and var count
            ? count
            : throw new InvalidDataException("a list has a negative length");

    [return: NotNullIfNotNull(nameof(value))]
    public static string? EncodeToString(object? value) => EncodeToString(SerializeToByteArray(value));

    /// <summary>The name of the object's type, then its public members as JSON.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static byte[]? SerializeToByteArray(object? value)
    {
        if (value is null)
            return null;
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(value.GetType().ToString());
        writer.Write(JsonSerializer.Serialize(value, objectFormat));
        return bytes.ToArray();
    }

    public static T? DecodeFromString<T>(string? text) => Deserialize<T>(DecodeFromString(text));

    /// <summary>The stored type name is only compared with <typeparamref name="T"/>; it never chooses what is created.</summary>
    /// <param name="dataLength">-1 for the whole array.</param>
    public static T? Deserialize<T>(byte[]? bytes, int dataLength = -1)
    {
        if (bytes is null)
            return default;
        using var reader = new BinaryReader(new MemoryStream(bytes, 0, dataLength == -1 ? bytes.Length : dataLength));
        if (reader.ReadString() != typeof(T).ToString())
            throw new InvalidCastException($"the data holds no {typeof(T)}");
        return JsonSerializer.Deserialize<T>(reader.ReadString(), objectFormat);
    }
}
