/*
 * Finds the concrete controller and view controller classes by reflection, gets one object of each
 * and indexes them by class for the Get methods. The lists and look-ups are rebuilt at each
 * initialisation of a world, controllers before views, though a controller object may be one
 * already used. The position in the controllers list is shared with framesToUpdate, so the two
 * must be replaced together.
 */
using System.Reflection;

namespace QuillonTools.ECSGame;

public abstract partial class GameRoot
{
    /// <summary>
    /// Neither Controller itself nor an interface is ever a key, so asking for one of those finds
    /// nothing.
    /// </summary>
    Dictionary<Type, Controller> controllersByType = [];
    Dictionary<Type, ViewControllerBase> viewsByType = [];

    /// <summary>For each controller, the frames left until its next step.</summary>
    int[] framesToUpdate = [];

    /// <summary>In update order, which serves every phase.</summary>
    public IReadOnlyList<Controller> controllers { get; private set; } = [];
    public IReadOnlyList<ViewControllerBase> views { get; private set; } = [];

    /// <summary>The controller of that class or base class; of several, the last in update order.</summary>
    public Controller? Get(Type type) => controllersByType.TryGetValue(type, out var controller) ? controller : null;

    /// <inheritdoc cref="Get(Type)"/>
    public T? Get<T>()
        where T : class => Get(typeof(T)) as T;

    /// <summary>Like <see cref="Get{T}"/>, for a controller that the caller can't do without.</summary>
    public T Require<T>()
        where T : Controller => Get<T>() ?? throw new InvalidOperationException($"the game has no {typeof(T).Name}");

    /// <summary>
    /// Throws when there is no such view, which includes every call while the root runs without
    /// views, since the look-up is then empty.
    /// </summary>
    public T GetViewController<T>()
        where T : ViewControllerBase => (T)viewsByType[typeof(T)];

    void CreateControllers()
    {
        var types = ConcreteTypesBelow<Controller>();
        Utils.SortPartialOrder(types, CompareUpdateOrder);
        controllers = [.. types.Select(type => (Controller)manager.GetOrCreateSystem(type))];
        controllersByType = ByClassAndBaseClasses(controllers);
        // A count of 1 makes every controller due on the first frame. With updateEvery 3 it then
        // steps on frames 1, 4 and 7.
        framesToUpdate = [.. controllers.Select(_ => 1)];
        // The store may hand back objects that served the previous world, and their last step time
        // must not leak into the first deltaTime of this one.
        foreach (var controller in controllers)
            controller.RestartTime();
        InjectControllers();
    }

    void InjectControllers()
    {
        // The types must match exactly, so a member typed as a base class of a controller is left
        // unset.
        foreach (var member in GetTSelf().GetMembers().Where(member => member is FieldInfo or PropertyInfo))
        {
            var wanted = ReflectionUtils.GetFieldPropertyType(member);
            if (controllers.FirstOrDefault(each => each.GetType() == wanted) is { } controller)
                ReflectionUtils.SetValue(member, this, controller);
        }
    }

    void CreateViewControllers()
    {
        var types = ViewEnabled ? ConcreteTypesBelow<ViewControllerBase>() : [];
        // EnsureInstance is called by its name in a string, so renaming it breaks this at run time
        // and not at build time.
        views =
        [
            .. types.Select(type => (ViewControllerBase)ReflectionUtils.CallStaticMethod(type, "EnsureInstance")!),
        ];
        viewsByType = ByClassAndBaseClasses(views);
    }

    static List<Type> ConcreteTypesBelow<T>() =>
        ReflectionUtils.GetAllDerivedTypes(typeof(T)).FindAll(ReflectionUtils.CanCreateInstance);

    /// <summary>
    /// For two items that share a base class, the later one takes the base class's entry, while
    /// each keeps its own.
    /// </summary>
    static Dictionary<Type, T> ByClassAndBaseClasses<T>(IEnumerable<T> items)
        where T : class
    {
        Dictionary<Type, T> byType = [];
        foreach (var item in items)
            for (var type = item.GetType(); type is not null && type != typeof(T); type = type.BaseType)
                byType[type] = item;
        return byType;
    }

    /// <summary>
    /// A negative result puts the first type earlier. 0 means only that neither type names the
    /// other, not that they are equal, so this needs a partial-order sort; an ordinary one could
    /// miss constraints.
    /// </summary>
    static int CompareUpdateOrder(Type first, Type second) =>
        Declares<UpdateBeforeAttribute>(first, second) ? -1
        : Declares<UpdateBeforeAttribute>(second, first) ? 1
        : Declares<UpdateAfterAttribute>(first, second) ? 1
        : Declares<UpdateAfterAttribute>(second, first) ? -1
        : 0;

    static bool Declares<TOrder>(Type type, Type other)
        where TOrder : UpdateOrderAttribute =>
        ReflectionUtils.GetAllAttributeInstances<TOrder>(type).Any(order => other.IsAssignableTo(order.other));
}
