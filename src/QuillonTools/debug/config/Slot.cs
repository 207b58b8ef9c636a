using System.Collections;
using System.Reflection;

namespace QuillonTools.DebugTools;

/// <summary>
/// A member or a list element, reached afresh from its config at every use: an import replaces lists and their records.
/// One that is no longer there reads as nothing and takes no writes.
/// </summary>
sealed record Slot(string name, Type type, Func<object?> get, Action<object?> set)
{
    public static Slot Member(Func<object?> owner, MemberInfo member) =>
        new(
            member.Name,
            member.GetFieldPropertyType()!,
            () => owner() is { } target ? member.GetValue(target) : null,
            value =>
            {
                if (owner() is { } target)
                    member.SetValue(target, value);
            }
        );

    public Slot Element(int index, Type elementType)
    {
        return new($"{name}[{index}]", elementType, () => Holder()?[index], value => Holder()?[index] = value);

        IList? Holder() => get() is IList list && index < list.Count ? list : null;
    }
}
