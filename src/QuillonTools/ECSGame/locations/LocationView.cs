namespace QuillonTools.ECSGame.Locations;

/// <summary>The root of one location's objects.</summary>
public class LocationView : SceneComponent
{
    Dictionary<Type, ILocationBalanceSettings>? locationBalance;

    public virtual string locationName => sceneObject.name;

    public virtual void OnLocationShown() { }

    /// <summary>This location's own settings of that class; the first, should it hold several.</summary>
    public T? GetBalance<T>()
        where T : class
    {
        locationBalance ??= sceneObject
            .FindAllInChildren<ILocationBalanceSettings>(includeInactive: true)
            .DistinctBy(settings => settings.GetType())
            .ToDictionary(settings => settings.GetType());
        return (T?)locationBalance.GetValueOrDefault(typeof(T));
    }
}
