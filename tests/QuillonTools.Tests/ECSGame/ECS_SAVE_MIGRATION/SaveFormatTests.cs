/*
 * Pins the bytes of a save and what a load makes of them. The tests let a frame, a restart or a
 * call of Save write SaveWorld.dat and compare it with bytes built by hand, or load altered bytes
 * through RestartOn. Farm supplies the ordinary types, and the structs at the end add the values
 * it lacks. An entity ends with its list of buffers, so a last entity without buffers closes the
 * file with a 4-byte zero count, on which the offsets here rely.
 */
using System.Text;
using QuillonTools.ECSGame;
using static QuillonTools.Tests.ECSGame.Farm;
using static SaveBytes;

namespace QuillonTools.Tests.ECSGame;

public class SaveFormatTests
{
    [Fact]
    public void TheWorldIsWrittenByteForByte()
    {
        using var host = Start();
        // Farmer made this barn at the start, so it is the first entity in the file, ahead of the
        // two created below.
        var barn = ECSUtils.GetSingleEntity<Barn>();
        barn.SetComponentData(new Barn { hay = 25, season = Season.summer });
        barn.AddBuffer<Crop>().AddRange([new Crop { height = 3, ripe = true }, new Crop { height = 4 }]);
        ECSUtils.CreateEntity();
        ECSUtils.CreateEntity(new Cow { tag = 7, position = new Vector3(1, 2, 3) });

        // The first frame saves the world, so every change has to be made before it.
        host.Frame();

        Assert.Equal(save, host.ReadFile("SaveWorld.dat"));
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    public void AFileLoadsByItsNamesWhateverTheirOrderItsVersionAndItsUnusedExtras(int version)
    {
        using var host = Start();
        // Numbers and values follow the order of this file: Barn is component 2, Cow is 0, and the
        // cow's vector comes as z, x, y before its tag. No entity uses the type with the
        // 200-letter name, so its unknown field type does no harm. The ripe byte 200 loads as
        // true, and the 8 bytes of the dropped field are read and left out.
        host.RestartOn(
            Bytes(
                version,
                version,
                List(
                    Struct(Prefix + "Cow", Point + " position", "System.Int64 tag"),
                    Struct(new string('G', 200), "Unheard.Of field"),
                    Struct(Prefix + "Barn", Prefix + "Season season", "System.Double hay")
                ),
                List(Struct(Point, "System.Single z", "System.Single x", "System.Single y")),
                List(Struct(Prefix + "Crop", "System.Boolean ripe", "System.Int64 dropped", "System.Int32 height")),
                List(Enumeration(Prefix + "Season", "summer", "spring", "winter")),
                List(
                    Bytes(
                        List(Bytes(2, "summer", 25.0)),
                        List(Bytes(0, List(Bytes(new byte[] { 200 }, 0L, 3), Bytes(false, 0L, 4))))
                    ),
                    EntityOf(),
                    EntityOf(Bytes(0, 3f, 1f, 2f, 7L))
                )
            )
        );
        // Saving again puts the loaded world into the current layout, so one comparison checks all
        // its values and shows both leading numbers back at 1.
        host.Frame();

        Assert.False(GameRoot.instance.firstLaunch);
        Assert.Equal(save, host.ReadFile("SaveWorld.dat"));
    }

    [Fact]
    public void RarePrimitivesAndDeeplyNestedStructsAreSavedToo()
    {
        using var host = BareWorld.Start(
            typeof(Rare),
            typeof(Outer),
            typeof(SerializableVector2),
            typeof(SerializableVector3)
        );
        var rare = new Rare
        {
            small = 200,
            letter = '€',
            price = -1.5m,
            outer = new Outer { inner = new(1, 2) },
        };
        ECSUtils.CreateEntity(rare);

        host.Restart();

        // The euro sign takes three bytes. The decimal is four ints: 15 in the lowest, two zeros,
        // then the sign bit with the scale 1 in bits 16 and up, which makes -1.5. The nested
        // structs add only their two floats.
        byte[] values = Bytes(new byte[] { 200, 0xE2, 0x82, 0xAC }, 15, 0, 0, int.MinValue | 1 << 16, 1f, 2f);
        Assert.Equal(Bytes(values, 0), host.ReadFile("SaveWorld.dat").TakeLast(values.Length + 4));
        Assert.Equal(rare, ECSUtils.GetSingleComponentData<Rare>());
        // SerializableVector3 is registered as well, but no component holds one, so it is not
        // listed.
        Assert.Equal([typeof(Outer), typeof(SerializableVector2)], WorldMetaDataUtils.serializedStructs);
    }

    /// <summary>
    /// Half a surrogate pair has no valid UTF-8 form, and the usual .NET encoders replace it. Here
    /// its bits are kept in the three-byte pattern: D83D is 1101 100000 111101, which gives ED A0
    /// BD.
    /// </summary>
    [Theory]
    [InlineData('A', "41")]
    [InlineData('é', "C3 A9")]
    [InlineData('\uD83D', "ED A0 BD")]
    [InlineData('\uFFFF', "EF BF BF")]
    public void ACharIsItsOneUnitInOneToThreeBytesHalfASurrogatePairToo(char letter, string encoded)
    {
        using var host = BareWorld.Start(typeof(Rare), typeof(Outer), typeof(SerializableVector2));
        ECSUtils.CreateEntity(new Rare { letter = letter });

        host.Restart();

        // One zero byte for small comes before the letter; after it come 16 for the decimal and 8
        // for the two floats.
        byte[] values = Bytes(new byte[1], Convert.FromHexString(encoded.Replace(" ", "")), new byte[24]);
        Assert.Equal(Bytes(values, 0), host.ReadFile("SaveWorld.dat").TakeLast(values.Length + 4));
        Assert.Equal(letter, ECSUtils.GetSingleComponentData<Rare>().letter);
    }

    /// <summary>
    /// In turn: a continuation byte with no lead, 7FF in three bytes where two are enough, a second
    /// byte that is no continuation, and a four-byte character, which does not fit in one char.
    /// </summary>
    [Theory]
    [InlineData("80")]
    [InlineData("E0 9F BF")]
    [InlineData("ED 41 80")]
    [InlineData("F0 9F 9B B9")]
    public void ABrokenOrOverlongCharMakesTheSaveBroken(string encoded)
    {
        using var host = BareWorld.Start(typeof(Rare), typeof(Outer), typeof(SerializableVector2));
        ECSUtils.CreateEntity(new Rare());
        host.Frame();
        byte[] sound = host.ReadFile("SaveWorld.dat");
        // Counted from the end: 4 bytes for the empty buffer list, 24 for price and outer, and 1
        // for the letter itself, which is a zero char and so a single byte.
        int letterAt = sound.Length - 4 - 24 - 1;

        byte[] broken =
        [
            .. sound[..letterAt],
            .. Convert.FromHexString(encoded.Replace(" ", "")),
            .. sound[(letterAt + 1)..],
        ];
        host.RestartOn(broken);

        Assert.Contains("char", host.TakeErrors()[0]);
        Assert.True(GameRoot.instance.firstLaunch);
    }

    [Fact]
    public void AValueThatCannotBeSavedIsReportedAndLeavesTheOldSave()
    {
        using var host = BareWorld.Start(typeof(Unsavable));
        var report = new StringBuilder();
        Assert.False(WorldMetaDataUtils.IsCurrentMetaValid(report));
        Assert.StartsWith(
            "type Int16 is not serialized struct, enum or one of Boolean, Byte, Char,",
            report.ToString()
        );
        // No entity holds an Unsavable yet, so this save succeeds even though the metadata is not
        // valid.
        host.Frame();
        byte[] old = host.ReadFile("SaveWorld.dat");

        ECSUtils.CreateEntity(new Unsavable { number = 5 });
        GameRoot.instance.Save();

        Assert.Equal("Cant unversion 5, type = System.Int16", host.TakeErrors()[0]);
        Assert.Equal(old, host.ReadFile("SaveWorld.dat"));
    }

    [Fact]
    public void MetadataComparesByContentInAnyOrderAndDescribesItself()
    {
        using var host = Start();
        var current = WorldMetaData.CreateCurrent();
        // Going through a string gives a separate copy, so reversing its lists leaves current as
        // it was.
        var copy = WorldMetaData.DecodeFromString(current.EncodeToString())!;
        copy.components.Reverse();
        copy.buffers[0].fields.Reverse();
        copy.enums[0].values.Reverse();
        Assert.Equal(current, copy);
        copy.enums[0].values.Add("spring");
        Assert.NotEqual(current, copy);

        var meta = new WorldMetaData
        {
            version = 2,
            components = [new() { fullName = "A.X" }, new() { fullName = "B.X", fields = [("B.X+E", "e")] }],
            enums = [new() { fullName = "B.X+E", values = ["on", "off"] }],
        };
        Assert.Equal(
            "metadata:\nversion 2\n\t2 components\n\t\tA.X (fields:NoItems)\n\t\tB.X (fields:B.X+E e)\n"
                + "\t0 serializedStructs\n\t0 buffers\n\t1 enums\nB.X+E (values:on, off)\n",
            meta.ToString()
        );
        // Two types end in X, and they come out as AX and BX; the nested enum is joined to its
        // outer type by an underscore. The primitives come after the types of the metadata.
        Assert.Equal(["AX", "BX", "X_E", "Boolean"], meta.CreateShortNames().Values.Take(4));
    }

    /// <summary>
    /// Fields are written in this order. A field added after letter moves the offset and the zero
    /// bytes that the char tests count.
    /// </summary>
    public struct Rare : IComponentData
    {
        public byte small;
        public char letter;
        public decimal price;
        public Outer outer;
    }

    [Serializable]
    public struct Outer
    {
        public SerializableVector2 inner;
    }

    public struct Unsavable : IComponentData
    {
        public short number;
    }
}
