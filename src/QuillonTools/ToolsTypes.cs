using QuillonTools.ECSGame;

namespace QuillonTools;

/// <summary>The library's part of an app's type list, which holds the app's own types and then these.</summary>
public static class ToolsTypes
{
    /// <summary>The order named here is the order in which controllers run and in which the save lists its types.</summary>
    public static IReadOnlyList<Type> all { get; } =
        TypeOrder.Of(
            typeof(ToolsTypes).Assembly,
            // Controllers
            typeof(DurableProcessSystem),
            typeof(IdsController),
            // Components
            typeof(DurableProcess),
            typeof(Id),
            typeof(Ids),
            typeof(GameTimeData),
            // Buffer elements
            typeof(StringChar)
        );
}
