using System.Runtime.CompilerServices;

namespace QuillonTools.ECSGame;

/// <summary>What <see cref="Controller.CheckLoadedWorld"/> is written with. Each check throws when it fails.</summary>
/// <example><c>SaveCheck.Finite(SaveCheck.Single&lt;IsPlayer, PlayerMoney&gt;().amount);</c></example>
public static class SaveCheck
{
    /// <summary>Exactly one entity has the component; this is its value.</summary>
    public static T Single<T>()
        where T : struct, IComponentData => ECSUtils.GetSingleComponentData<T>();

    /// <summary>Exactly one entity has the tag, and it also has the data; this is the data.</summary>
    public static TData Single<TTag, TData>()
        where TTag : struct, IComponentData
        where TData : struct, IComponentData => ECSUtils.GetSingleEntity<TTag>().GetComponentData<TData>();

    public static void Finite(double number, [CallerArgumentExpression(nameof(number))] string what = "") =>
        That(double.IsFinite(number), $"{what} is finite");

    public static void That(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new InvalidDataException($"the saved world fails the check that {what}");
    }
}
