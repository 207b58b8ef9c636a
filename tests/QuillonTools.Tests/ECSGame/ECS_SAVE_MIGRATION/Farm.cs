/*
 * Gives the save tests one small world in two forms that must agree: C# types to register, and the
 * bytes that describe them and their entities in a file. Start runs the types in a host, where
 * Farmer makes the first barn, while save and SaveWith join the sections in file order. An entity
 * names its type by position in a section, so swapping barn and cow would change what 0 and 1 mean
 * in save.
 */
using QuillonTools.ECSGame;
using static SaveBytes;

namespace QuillonTools.Tests.ECSGame;

/// <summary>A tiny world with one saved type of every kind, and its save file piece by piece.</summary>
public static class Farm
{
    /// <summary>
    /// Reflection puts a plus sign between an outer class and a nested type, so renaming or moving
    /// Farm changes these names.
    /// </summary>
    public const string Prefix = "QuillonTools.Tests.ECSGame.Farm+";
    public const string Point = "QuillonTools.SerializableVector3";

    public static readonly byte[] barn = Struct(Prefix + "Barn", "System.Double hay", Prefix + "Season season");
    /// <summary>
    /// The vector counts as one field here; its three floats stand inline after the tag, as in 7L,
    /// 1f, 2f, 3f.
    /// </summary>
    public static readonly byte[] cow = Struct(Prefix + "Cow", "System.Int64 tag", Point + " position");
    public static readonly byte[] vector = Struct(Point, "System.Single x", "System.Single y", "System.Single z");
    public static readonly byte[] crop = Struct(Prefix + "Crop", "System.Int32 height", "System.Boolean ripe");
    public static readonly byte[] season = Enumeration(Prefix + "Season", "winter", "summer");

    /// <summary>
    /// A value is saved by its name, not its number, and the file lists winter (-1) before summer
    /// (1) despite the order here.
    /// </summary>
    public enum Season
    {
        summer = 1,
        winter = -1,
    }

    public static IReadOnlyList<Type> types { get; } =
    [typeof(Farmer), typeof(Barn), typeof(Cow), typeof(Crop), typeof(Season), typeof(SerializableVector3)];

    /// <summary>A barn with 25 hay and two crops, an empty entity, and a cow.</summary>
    public static byte[] save =>
        SaveWith(
            entities: List(
                Bytes(List(Bytes(0, 25.0, "summer")), List(Bytes(0, List(Bytes(3, true), Bytes(4, false))))),
                EntityOf(),
                EntityOf(Bytes(1, 7L, 1f, 2f, 3f))
            )
        );

    public static HeadlessHost Start() => BareWorld.Start([.. types]);

    /// <summary>A file whose sections are those of a small, sound save unless they are given.</summary>
    public static byte[] SaveWith(
        byte[]? components = null,
        byte[]? structs = null,
        byte[]? buffers = null,
        byte[]? enums = null,
        byte[]? entities = null
    ) =>
        Bytes(
            1,
            1,
            components ?? List(barn, cow),
            structs ?? List(vector),
            buffers ?? List(crop),
            enums ?? List(season),
            entities ?? List(EntityOf(Bytes(0, 25.0, "summer")))
        );

    public struct Barn : IComponentData
    {
        public double hay;
        public Season season;
    }

    public struct Cow : IComponentData
    {
        public long tag;
        public SerializableVector3 position;
    }

    public struct Crop : IBufferElement
    {
        public int height;
        public bool ripe;
    }

    public class Farmer : Controller
    {
        /// <summary>
        /// No member of Season is 0, so a barn with a default season would have no name to save.
        /// </summary>
        public override void InitDefault() => ECSUtils.CreateEntity(new Barn { season = Season.winter });

        public override void CheckLoadedWorld() => SaveCheck.Finite(SaveCheck.Single<Barn>().hay);
    }
}
