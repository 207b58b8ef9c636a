using System.Text;

/// <summary>Spells out save files by hand, sharing no code with the game's own writer.</summary>
static class SaveBytes
{
    /// <summary>The values back to back; a byte array stands for itself.</summary>
    public static byte[] Bytes(params object[] values) => [.. values.SelectMany(Encode)];

    public static byte[] List(params object[] items) => Bytes(items.Length, Bytes(items));

    /// <param name="fields">Each as its type name, a blank and its name.</param>
    public static byte[] Struct(string name, params string[] fields) =>
        Bytes(name, List([.. fields.Select(field => Bytes([.. field.Split(' ')]))]));

    public static byte[] Enumeration(string name, params string[] members) => Bytes(name, List([.. members]));

    /// <summary>An entity without buffers; each component is its index and its values.</summary>
    public static byte[] EntityOf(params byte[][] components) => Bytes(List([.. components]), 0);

    /// <summary>The file with a few bytes changed, dropped or repeated, or a number swapped for a troublesome one.</summary>
    /// <param name="from">The bytes before this one are left alone.</param>
    public static byte[] Mutate(byte[] file, Random random, int from)
    {
        object[] troublesome = [-1, 0, 1, 2, 1000, int.MaxValue, int.MinValue, float.NaN, 3e38f, double.NaN, -1e308];
        List<byte> bytes = [.. file];
        for (int left = random.Next(1, 4); left > 0; left--)
        {
            int at = random.Next(from, bytes.Count - sizeof(double));
            int length = random.Next(1, sizeof(double));
            byte[] patch = random.Next(2) == 0 ? Encode(random.GetItems(troublesome, 1)[0]) : [(byte)random.Next(256)];
            var (removed, inserted) = random.Next(10) switch
            {
                0 => (length, []),
                1 => (0, bytes.GetRange(at, length).ToArray()),
                _ => (patch.Length, patch),
            };
            bytes.RemoveRange(at, removed);
            bytes.InsertRange(at, inserted);
        }
        return [.. bytes];
    }

    static byte[] Encode(object value) =>
        value switch
        {
            byte[] bytes => bytes,
            bool flag => [flag ? (byte)1 : (byte)0],
            int number => BitConverter.GetBytes(number),
            long number => BitConverter.GetBytes(number),
            float number => BitConverter.GetBytes(number),
            double number => BitConverter.GetBytes(number),
            string text => [.. LengthPrefix(Encoding.UTF8.GetByteCount(text)), .. Encoding.UTF8.GetBytes(text)],
            _ => throw new ArgumentException($"no encoding for {value}"),
        };

    static byte[] LengthPrefix(int length) =>
        length < 128 ? [(byte)length] : [(byte)(length | 128), .. LengthPrefix(length >> 7)];
}
