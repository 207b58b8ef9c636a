namespace QuillonTools;

/// <summary>Tells an inspector which field of a list's elements serves as their title.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CollectionElementTitleAttribute(string elementFieldName) : Attribute
{
    public string elementFieldName { get; } = elementFieldName;
}
