/*
 * Turns an object into an editable list of rows. UpdateView walks the members recursively from
 * configInstance, wraps each in a Slot and picks a row template by the slot's type. Show then only
 * refreshes the rows gathered in editors. Labels are not among them, so enum values, list counts
 * and the number of element rows stay as they were built until UpdateView runs again.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace QuillonTools.DebugTools;

/// <summary>Rows that show an object's members and write edits straight back, found by reflection.</summary>
public abstract class DebugPanelConfigEditor : SceneComponent
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public required ConfigEditorTemplates templates;

    /// <summary>Receives the rows; when not set, the editor's own transform does.</summary>
    public Transform? parent;

    readonly List<IDebugPanelParamEditor> editors = [];

    public abstract object? configInstance { get; }

    /// <summary>Builds the rows anew.</summary>
    public virtual void UpdateView()
    {
        // Everything under the parent is destroyed, so it must hold nothing but rows. The editors
        // list is emptied with it, or Show would reach destroyed rows.
        parent ??= transform;
        parent.DestroyChildren();
        editors.Clear();
        AddMembers(() => configInstance, indent: 0);
        Show();
    }

    /// <summary>Reads every row's value again.</summary>
    public void Show() => editors.ForEach(editor => editor.Show());

    protected override void OnCreated() => UpdateView();

    static IEnumerable<MemberInfo> ShownMembersOf(object owner)
    {
        var type = owner.GetType();
        // An edit needs both a getter and a setter, and an indexer cannot be read without an
        // argument.
        var properties = type.GetProperties(Members)
            .Where(property => property.CanRead && property.CanWrite && property.GetIndexParameters().Length == 0);
        // A property's own storage would show its value a second time.
        var fields = type.GetFields(Members).Where(field => !field.IsDefined(typeof(CompilerGeneratedAttribute)));
        return properties
            .Concat<MemberInfo>(fields)
            .Where(member => !member.IsDefined(typeof(NonSerializedAttribute)))
            .Where(member => owner is not BalanceSettings || !IsOfBalanceBase(member));
    }

    /// <summary>
    /// Matches by name and kind, so a config's own member is also left out when it shares both with
    /// one of the base.
    /// </summary>
    static bool IsOfBalanceBase(MemberInfo member) =>
        typeof(BalanceSettings).GetMember(member.Name, member.MemberType, Members).Length > 0;

    /// <summary>
    /// Takes a getter rather than the object, so that nested slots resolve their owner anew at each
    /// use. A null owner adds no rows, which ends that branch of the recursion.
    /// </summary>
    void AddMembers(Func<object?> owner, int indent)
    {
        if (owner() is { } current)
            foreach (var member in ShownMembersOf(current))
                AddRows(Slot.Member(owner, member), indent);
    }

    /// <summary>
    /// A type that matches no branch, such as a string or a class without the Serializable
    /// attribute, gets no row at all.
    /// </summary>
    void AddRows(Slot slot, int indent)
    {
        var type = slot.type;
        if (type == typeof(float))
            AddEditor(templates.floatTemplate, slot, indent);
        else if (type == typeof(double))
            AddEditor(templates.doubleTemplate, slot, indent);
        else if (type == typeof(int))
            AddEditor(templates.intTemplate, slot, indent);
        else if (type == typeof(bool))
            AddEditor(templates.boolTemplate, slot, indent);
        else if (type.IsEnum)
            AddLabel($"{slot.name} = {slot.get()}", indent);
        else if (type.IsAssignableTo(typeof(IList)))
            AddList(slot, indent);
        else if (type.IsClass && type != typeof(string) && type.IsDefined(typeof(SerializableAttribute)))
        {
            AddLabel(slot.name, indent);
            AddMembers(slot.get, indent + 1);
        }
    }

    void AddList(Slot slot, int indent)
    {
        // A null list counts as empty and still gets its label.
        int count = slot.get() is IList list ? list.Count : 0;
        AddLabel($"{slot.name}({count})", indent);
        // The element type comes from the declared type's generic arguments, so an array shows
        // only its label. A List<float> named speeds with two items at indent 0 gives "speeds(2)",
        // then speeds[0] and speeds[1] at indent 1.
        if (slot.type.GenericTypeArguments is not [var elementType, ..])
            return;
        for (int i = 0; i < count; i++)
        {
            var element = slot.Element(i, elementType);
            if (elementType.IsClass)
            {
                AddLabel($"{i}", indent + 1);
                AddMembers(element.get, indent + 2);
            }
            else
                AddRows(element, indent + 1);
        }
    }

    void AddEditor<T>(DebugPanelParamEditor<T> template, Slot slot, int indent)
        where T : struct
    {
        var row = template.Instantiate(parent);
        row.sceneObject.name = slot.name;
        // A slot that reads as null shows the default, such as 0 or false.
        editors.Add(row.Init(slot.name, indent, () => slot.get() as T? ?? default, value => slot.set(value)));
    }

    void AddLabel(string text, int indent) => templates.labelTemplate.Instantiate(parent).Show(text, indent);
}
