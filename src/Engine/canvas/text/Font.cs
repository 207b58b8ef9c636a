/*
 * Loads a font from an embedded resource and reads its metrics straight from the file's tables.
 * The constructor does all the parsing: Table finds a table's offset by its tag, and Word and Long
 * read the big-endian numbers there. Afterwards GlyphOf and AdvanceOf are plain lookups in what
 * was read.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine;

/// <summary>A TrueType face and its metrics, which are all in ems.</summary>
public sealed class Font : Asset
{
    public static readonly Font heavy = new("Nunito-Black");
    public static readonly Font regular = new("Nunito-Bold");

    readonly byte[] bytes;
    readonly Dictionary<int, ushort> glyphs = [];
    readonly float[] advances;

    Font(string fileName)
    {
        name = fileName;
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"{fileName}.ttf")!;
        stream.ReadExactly(bytes = new byte[stream.Length]);

        // A float, so that the divisions by it below keep their fractions.
        float unitsPerEm = Word(Table("head") + 18);
        capHeight = Word(Table("OS/2") + 88) / unitsPerEm;
        advances = new float[Word(Table("hhea") + 34)];
        for (int i = 0, metrics = Table("hmtx"); i < advances.Length; i++)
            advances[i] = Word(metrics + 4 * i) / unitsPerEm;
        ReadCharacterMap(Table("cmap"));
    }

    /// <summary>The font file, for the host that draws the glyphs.</summary>
    public ReadOnlySpan<byte> file => bytes;
    public float capHeight { get; }

    /// <summary>0, the face's empty box, for a character that it lacks.</summary>
    public ushort GlyphOf(int codePoint) => glyphs.GetValueOrDefault(codePoint);

    /// <summary>
    /// The table may list fewer advances than there are glyphs; those past its end share the last
    /// one.
    /// </summary>
    public float AdvanceOf(ushort glyph) => advances[Math.Min(glyph, advances.Length - 1)];

    void ReadCharacterMap(int map)
    {
        const int SegmentFormat = 4;
        int table = Enumerable
            .Range(0, Word(map + 2))
            .Select(i => map + Long(map + 8 + 8 * i))
            .First(each => Word(each) == SegmentFormat);

        // Four parallel arrays, with two bytes of padding after the first.
        int arrayLength = Word(table + 6);
        for (int entry = table + 14; entry < table + 14 + arrayLength; entry += 2)
        {
            int first = Word(entry + 2 + arrayLength);
            // Read unsigned although it may stand for a negative number; the cast to ushort below
            // wraps the sum. Code 65 with 65500 (-36) makes 65565, which becomes glyph 29.
            int delta = Word(entry + 2 + 2 * arrayLength);
            int link = entry + 2 + 3 * arrayLength;
            for (int code = first; code <= Word(entry); code++)
            {
                // A zero link means that the code itself is shifted by delta. Otherwise the link
                // is a distance in bytes, counted from its own place in the file, to a list of
                // glyphs for the segment.
                int listed = Word(link) == 0 ? code : Word(link + Word(link) + 2 * (code - first));
                if (listed != 0)
                    glyphs[code] = (ushort)(listed + delta);
            }
        }
    }

    /// <summary>
    /// The directory starts at byte 12 with 16 bytes a record: the tag first, the offset at 8. A
    /// tag that is missing throws.
    /// </summary>
    int Table(string tag) =>
        Enumerable
            .Range(0, Word(4))
            .Select(i => 12 + 16 * i)
            .Where(record => Ascii.Equals(bytes.AsSpan(record, 4), tag))
            .Select(record => Long(record + 8))
            .First();

    int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));

    int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
}
