/*
 * Pins the stored forms of typed preferences, binary lists and encoded objects, so that data
 * written earlier stays readable. The preference test restarts the host between writing and
 * reading, while the others go through memory streams or strings. Item is the smallest possible
 * payload, a single byte, which makes the expected bytes easy to count.
 */
namespace QuillonTools.Tests;

public class StorageTests
{
    [Fact]
    public void TypedPreferencesKeepTheirStoredForms()
    {
        using var rig = new ServiceRig();
        PrefsUtils.SetDouble("one", 1);
        PrefsUtils.SetDouble("zero", -0.0);
        Prefs.SetInt("flag", 2);
        new EnumInPrefs<DayOfWeek>("day", DayOfWeek.Monday).value = DayOfWeek.Friday;
        rig.host.Restart();

        // A double is stored as the Base64 of its eight bytes, low byte first: 1.0 is six zero
        // bytes, then F0 and 3F. Keeping the raw bits is also what preserves the sign of -0.0
        // below.
        Assert.Equal("AAAAAAAA8D8=", Prefs.GetString("one"));
        Assert.True(double.IsNegative(PrefsUtils.GetDouble("zero", 5)));
        Assert.Equal(-1, PrefsUtils.GetDouble("missing"));
        // A stored 2 reads as false, not as true and not as the default; the default serves only
        // when the key is missing.
        Assert.False(new BoolInPrefs("flag", true));
        Assert.True(new BoolInPrefs("missing", true));
        Assert.Equal("Friday", Prefs.GetString("day"));
        Assert.Equal(DayOfWeek.Friday, new EnumInPrefs<DayOfWeek>("day", DayOfWeek.Monday));
    }

    [Fact]
    public void AListIsItsCountAndItsItemsAndAShortOneKeepsWhatWasRead()
    {
        var bytes = new MemoryStream();
        new List<Item>
        {
            new() { value = 7 },
            new() { value = 8 },
        }.WriteList(new BinaryWriter(bytes));
        // The count comes first as a four-byte integer, low byte first, followed by the items with
        // nothing between them.
        Assert.Equal([2, 0, 0, 0, 7, 8], bytes.ToArray());

        List<Item> read = [new()];
        Assert.Throws<EndOfStreamException>(() =>
            read.ReadList(new BinaryReader(new MemoryStream(bytes.ToArray()[..^1])))
        );
        // The item that was in the list beforehand is gone, and the 7 read before the data ran out
        // is kept. The failed second item is not added.
        Assert.Equal(7, Assert.Single(read).value);
    }

    [Fact]
    public void AnObjectComesBackOnlyAsItsOwnType()
    {
        string text = SerializationUtils.EncodeToString(new Item { value = 3 });

        Assert.Equal(3, SerializationUtils.DecodeFromString<Item>(text)!.value);
        // The text carries the type it was written from, so asking for another type fails instead
        // of filling the wrong object.
        Assert.Throws<InvalidCastException>(() => SerializationUtils.DecodeFromString<SceneField>(text));
        Assert.Null(SerializationUtils.DecodeFromString<Item>(""));
        Assert.Null(SerializationUtils.DecodeFromString(""));
    }

    sealed class Item : IBinarySerializable
    {
        public byte value;

        public void Write(BinaryWriter writer) => writer.Write(value);

        public void Read(BinaryReader reader) => value = reader.ReadByte();
    }
}
