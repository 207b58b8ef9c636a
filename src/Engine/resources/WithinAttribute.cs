namespace Engine;

/// <summary>The numbers that the app can run with in this field, both ends included. JSON with any other is refused.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WithinAttribute(float min, float max = float.PositiveInfinity) : Attribute
{
    public bool Allows(float number) => number >= min && number <= max;

    public override string ToString() =>
        FormattableString.Invariant(
            float.IsFinite(max) ? (FormattableString)$"from {min} to {max}" : $"at least {min}"
        );
}
