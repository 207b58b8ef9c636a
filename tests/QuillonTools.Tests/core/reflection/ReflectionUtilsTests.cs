/*
 * Tests type discovery and access to members by name, using a small family of nested classes with
 * private, inherited, generic and overloaded members. Discovery works on the types listed in the
 * host's AppDefinition, so those tests build a host with a chosen list. The member tests need no
 * host, since they work directly on a Dog or its type. Failures are checked too: a missing member
 * must be named, and an exception from the called method must arrive as itself.
 */
namespace QuillonTools.Tests;

public class ReflectionUtilsTests
{
    interface IHolder<T>;

    /// <summary>
    /// AllowMultiple lets an inherited note stand beside a class's own; .NET would otherwise let
    /// the one on the derived class replace it.
    /// </summary>
    [AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
    sealed class NoteAttribute(string text) : Attribute
    {
        public string text { get; } = text;
    }

    [Note("base")]
    abstract class Animal
    {
        static int Twice(int number) => number >= 0 ? 2 * number : throw new ArithmeticException();

        static string Twice(string text) => text + text;
    }

    class Pet<T> : Animal, IHolder<T>;

    [Note("own")]
    sealed class Dog(int legs) : Pet<int>
    {
        public int legs = legs;

        string name { get; set; } = "Rex";

        public void Grow(int extra) => legs += extra;

        public void Grow(string extra) => name += extra;

        /// <summary>
        /// Takes object so that a lookup with string as the stated type can be shown to fail, even
        /// though a string could be passed.
        /// </summary>
        public void Feed(object food) => name += food;
    }

    static HeadlessHost HostWith(params Type[] types) => new(new AppDefinition { types = types });

    [Fact]
    public void DiscoveryFollowsTheTypeListAndSeesThroughGenerics()
    {
        using var host = HostWith(typeof(Dog), typeof(string), typeof(Animal), typeof(Pet<>));

        // The results keep the order of the type list and leave out the type asked about. Dog
        // derives from Pet<int>, yet it is found under the open Pet<> and IHolder<> as well.
        Assert.Equal([typeof(Dog), typeof(Pet<>)], ReflectionUtils.GetAllDerivedTypes<Animal>());
        Assert.Equal([typeof(Dog)], ReflectionUtils.GetAllDerivedTypes(typeof(Pet<>)));
        Assert.Equal([typeof(Dog), typeof(Pet<>)], ReflectionUtils.GetAllDerivedTypes(typeof(IHolder<>)));
        // Animal drops out because it is abstract, and Pet<> because its type argument is still
        // open.
        Assert.Equal([typeof(Dog), typeof(string)], App.definition.types.Where(ReflectionUtils.CanCreateInstance));
        Assert.Equal(["own", "base"], typeof(Dog).GetAllAttributeInstances<NoteAttribute>().Select(note => note.text));
    }

    [Fact]
    public void TypesAreFoundByNameInTheGamesAssembliesOrInAll()
    {
        using var host = HostWith(typeof(Dog));

        // Animal is not in the type list, but it shares an assembly with Dog, and the search
        // covers the whole assembly.
        Assert.True(ReflectionUtils.DoesClassExistInGameAssembly(typeof(Animal).FullName));
        Assert.False(ReflectionUtils.DoesClassExistInGameAssembly("System.String"));
        Assert.True(ReflectionUtils.DoesClassExist("System.String"));
    }

    [Fact]
    public void MembersAreReachedByNameWhateverTheirVisibility()
    {
        var dog = Assert.IsType<Dog>(ReflectionUtils.CreateInstance<Animal>(typeof(Dog), 3));
        ReflectionUtils.SetProperty(dog, "name", "Bo");
        // The stated type selects the overload: the int version takes legs from 3 to 4, and the
        // string version below turns "Bo" into "Bob".
        ReflectionUtils.CallMethodExplicitParamTypes(dog, "Grow", (typeof(int), 1));
        ReflectionUtils.CallMethodExplicitParamTypes(dog, "Grow", (typeof(string), "b"));

        Assert.Equal(
            (4, "Bob"),
            (ReflectionUtils.GetField<int>(dog, "legs"), ReflectionUtils.GetProperty<string>(dog, "name"))
        );
        // Twice is private and declared on Animal, so the lookup has to reach base classes. The
        // argument 4 picks the int overload, giving 8.
        Assert.Equal(8, ReflectionUtils.CallStaticMethod(typeof(Dog), "Twice", 4));
    }

    [Fact]
    public void FailuresNameWhatIsMissingOrArriveUnwrapped()
    {
        Assert.Equal(
            "static method Bark not found in Dog",
            Failure(() => ReflectionUtils.CallStaticMethod(typeof(Dog), "Bark"))
        );
        Assert.Equal(
            "Dog has no static field or property with name tail",
            Failure(() => ReflectionUtils.GetStaticField<int>(typeof(Dog), "tail"))
        );
        // Reflection wraps an exception thrown by the called method in a
        // TargetInvocationException; the caller must receive the inner one.
        Assert.Throws<ArithmeticException>(() => ReflectionUtils.CallStaticMethod(typeof(Dog), "Twice", -1));
        // Stated parameter types must match exactly: Feed takes object, so asking for string
        // counts as missing.
        Assert.ThrowsAny<MissingMemberException>(() =>
            ReflectionUtils.CallMethodExplicitParamTypes(new Dog(4), "Feed", (typeof(string), "bone"))
        );

        static string Failure(Action call) => Assert.ThrowsAny<MissingMemberException>(call).Message;
    }

    [Fact]
    public void ADescriptionListsOwnMembersButNotAccessorsOrThoseOfEveryObject()
    {
        // The filter ignores case and matches part of the full name, in which a nested class
        // follows a plus sign. Line ends are normalised so that the expected lines can be framed
        // with LF.
        string text = ReflectionUtils.GetAssemblyDescription(typeof(Dog).Assembly, "reflectionutilstests+DOG").ToLf();

        Assert.Contains("\nfield public Int32 legs\n", text);
        Assert.Contains("\nproperty  System.String name { private get; private set; }\n", text);
        Assert.Contains("\nmethod public    Void Grow(int32 extra) \n", text);
        Assert.DoesNotContain("get_name", text);
        Assert.DoesNotContain("ToString", text);
    }
}
