namespace QuillonTools.ECSGame;

// A char is saved as its one UTF-16 unit in the bytes that UTF-8 would give a code point of that number: 1 to 3 of
// them. Half of a surrogate pair thus takes 3 bytes, where a text encoder would refuse it or write a replacement.
public static partial class WorldMetaDataUtils
{
    static void WriteChar(BinaryWriter writer, char unit)
    {
        if (unit < 0x80)
        {
            writer.Write((byte)unit);
            return;
        }
        if (unit < 0x800)
        {
            writer.Write((byte)(0xC0 | unit >> 6));
        }
        else
        {
            writer.Write((byte)(0xE0 | unit >> 12));
            writer.Write(ContinuationOf(unit >> 6));
        }
        writer.Write(ContinuationOf(unit));

        static byte ContinuationOf(int bits) => (byte)(0x80 | bits & 0x3F);
    }

    static char ReadChar(BinaryReader reader)
    {
        int lead = reader.ReadByte();
        var (unit, continuations, smallest) = lead switch
        {
            < 0x80 => (lead, 0, 0),
            >= 0xC2 and < 0xE0 => (lead & 0x1F, 1, 0x80),
            >= 0xE0 and < 0xF0 => (lead & 0x0F, 2, 0x800),
            _ => throw new InvalidDataException($"the byte {lead:X2} does not start a char"),
        };
        for (int i = 0; i < continuations; i++)
        {
            int next = reader.ReadByte();
            if ((next & 0xC0) != 0x80)
                throw new InvalidDataException($"the byte {next:X2} does not go on a char");
            unit = unit << 6 | next & 0x3F;
        }
        return unit >= smallest ? (char)unit : throw new InvalidDataException("a char takes more bytes than it needs");
    }
}
