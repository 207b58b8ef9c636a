using QuillonTools.ECSGame;
using QuillonTools.ECSGame.Locations;
using QuillonTools.ECSGame.Player;
using QuillonTools.ECSGame.Player.Money;
using QuillonTools.ECSGame.Tutorial;
using QuillonTools.ECSGame.Upgradable;

namespace QuillonTools;

/// <summary>The library's part of an app's type list, which holds the app's own types and then these.</summary>
public static class ToolsTypes
{
    /// <summary>The order named here is the order in which controllers run and in which the save lists its types.</summary>
    public static IReadOnlyList<Type> all { get; } =
        TypeOrder.Of(
            typeof(ToolsTypes).Assembly,
            // Controllers
            typeof(DurableProcessSystem),
            typeof(IdsController),
            typeof(TutorialController),
            typeof(PlayerController),
            // Components
            typeof(DurableProcess),
            typeof(Id),
            typeof(Ids),
            typeof(GameTimeData),
            typeof(Level),
            typeof(MoneySkin),
            typeof(ProgressSkin),
            typeof(SkinsData),
            typeof(Locked),
            typeof(CountUpgradable),
            typeof(QualityUpgradable),
            typeof(TutorialData),
            typeof(IsPlayer),
            typeof(IncomeMultiplier),
            typeof(PlayerMoney),
            typeof(MoneySoaking),
            typeof(LocationsData),
            // Buffer elements
            typeof(StringChar),
            typeof(Skin),
            typeof(TutorialChapterData),
            // Enumerations
            typeof(Level.State),
            typeof(CurrencyType),
            typeof(MoneySoaking.State)
        );
}
