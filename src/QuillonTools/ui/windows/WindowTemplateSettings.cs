namespace QuillonTools.UI;

/// <summary>The record in a module's settings that names its window's template.</summary>
[Serializable]
public abstract class WindowTemplateSettings<T>
    where T : Window
{
    public T? template;

    /// <summary>The label that editing tools give the record.</summary>
    public abstract string title { get; }

    /// <summary>Where editing tools keep the template.</summary>
    public abstract string defaultPath { get; }
}
