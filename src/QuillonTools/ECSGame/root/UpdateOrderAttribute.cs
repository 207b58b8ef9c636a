namespace QuillonTools.ECSGame;

/// <summary>Places a controller and its subclasses relative to every controller of another class. No cycles.</summary>
public abstract class UpdateOrderAttribute(Type other) : Attribute
{
    public Type other { get; } = other;
}

[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class UpdateBeforeAttribute(Type other) : UpdateOrderAttribute(other);

[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class UpdateAfterAttribute(Type other) : UpdateOrderAttribute(other);
