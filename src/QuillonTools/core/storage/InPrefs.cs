/*
 * Each entry binds a key to a type: the base class decides between the stored value and the
 * default, and the subclasses only translate to and from what the preferences can hold. Nothing is
 * cached, so every read of value goes back to the preferences and sees changes made there under
 * the same key.
 */
namespace QuillonTools;

/// <summary>One typed entry of the preferences, with the value that serves while its key is missing.</summary>
public abstract class InPrefs<T>(string key, T defaultValue)
{
    public string key { get; } = key;
    public T defaultValue { get; } = defaultValue;

    public T value
    {
        // Read runs only once the key is known to exist, so subclasses need no fallback of their
        // own. The default is returned but not stored.
        get => Prefs.HasKey(key) ? Read() : defaultValue;
        set => Write(value);
    }

    public static implicit operator T(InPrefs<T> entry) => entry.value;

    protected abstract T Read();

    protected abstract void Write(T value);
}

public class BoolInPrefs(string key, bool defaultValue) : InPrefs<bool>(key, defaultValue)
{
    protected override bool Read() => PrefsUtils.GetBool(key);

    protected override void Write(bool value) => PrefsUtils.SetBool(key, value);
}

public class IntInPrefs(string key, int defaultValue) : InPrefs<int>(key, defaultValue)
{
    protected override int Read() => Prefs.GetInt(key);

    protected override void Write(int value) => Prefs.SetInt(key, value);
}

public class FloatInPrefs(string key, float defaultValue) : InPrefs<float>(key, defaultValue)
{
    protected override float Read() => Prefs.GetFloat(key);

    protected override void Write(float value) => Prefs.SetFloat(key, value);
}

public class StringInPrefs(string key, string defaultValue) : InPrefs<string>(key, defaultValue)
{
    protected override string Read() => Prefs.GetString(key);

    protected override void Write(string value) => Prefs.SetString(key, value);
}

public class EnumInPrefs<T>(string key, T defaultValue) : InPrefs<T>(key, defaultValue)
    where T : struct, Enum
{
    /// <summary>
    /// The text must still parse as a member of T: after a member is renamed, its old stored name
    /// makes this throw.
    /// </summary>
    protected override T Read() => Enum.Parse<T>(Prefs.GetString(key));

    protected override void Write(T value) => PrefsUtils.SetEnum(key, value);
}
