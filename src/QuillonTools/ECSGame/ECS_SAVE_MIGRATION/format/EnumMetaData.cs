/*
 * Describes an enumeration by its saved name and member names, built from a run-time type by Of or
 * filled from a file by Read. Write and Read must handle the name and the list in the same order.
 */
namespace QuillonTools.ECSGame;

/// <summary>A saved enumeration as the file describes it. Two are equal when they differ only in the order of their members.</summary>
public sealed record EnumMetaData : IBinarySerializable
{
    public string fullName = "";
    public List<string> values = [];

    public static EnumMetaData Of(Type type) =>
        new()
        {
            fullName = type.SavedName(),
            // The runtime's own order puts negative members last.
            values = [.. Enum.GetNames(type).OrderBy(name => Enum.Parse(type, name))],
        };

    public static (List<string> added, List<string> removed) GetDiffs(EnumMetaData old, EnumMetaData current) =>
        ([.. current.values.Except(old.values)], [.. old.values.Except(current.values)]);

    /// <summary>
    /// Leaves out the full name. The count catches additions: against {A, B}, a current {A, B, C}
    /// contains all the old names but has 3 members, not 2.
    /// </summary>
    public bool SameAs(EnumMetaData other) => values.Count == other.values.Count && other.values.All(values.Contains);

    public void Write(BinaryWriter writer)
    {
        writer.WriteName(fullName);
        values.WriteList(writer, writer.WriteName);
    }

    public void Read(BinaryReader reader)
    {
        fullName = reader.ReadName();
        values.ReadList(reader, reader.ReadName);
    }

    public bool Equals(EnumMetaData? other) => GetHashCode() == other?.GetHashCode();

    /// <summary>
    /// Sorting first gives {A, B} and {B, A} the same hash. Equals relies on that.
    /// </summary>
    public override int GetHashCode() =>
        (int)
            Utils.ToHash(
                values.Order(StringComparer.InvariantCulture).ToHash(name => name.ToHash()),
                fullName.ToHash()
            );

    public string PrintValues() => $"{fullName} (values:{string.Join(", ", values)})";

    public override string ToString() => PrintValues();
}
