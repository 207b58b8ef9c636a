/*
 * Builds the ECSCommonDebugView form by hand from plain widgets and checks that it sets up its
 * sections and changes the running game.
 */
using QuillonTools.ECSGame.Tutorial;
using static Engine.PlainWidgets;

namespace Tobrin.Tests;

public class ECSCommonDebugViewTests
{
    [Fact]
    public void TheSingleFormShowsItsSectionsAndActsOnTheGame()
    {
        using var game = HeadlessGame.Start(mode: BuildModeType.Develop);
        var form = Column("Form", Button("Reset", out var reset), Toggle("Tutorial", out var tutorial));
        var view = new ECSCommonDebugView
        {
            gameRootParent = Stretched("Root").Inactive(),
            resetButton = reset,
            moneyParent = Stretched("Money").Inactive(),
            levelParent = Stretched("Level"),
            locationsParent = Stretched("Locations").Inactive(),
            timeParent = Stretched("Time").Inactive(),
            bonusParent = Stretched("Bonus"),
            tutorialEnabled = tutorial,
            tutorialParent = Stretched("Tutorial").Inactive(),
        };
        Scenes.Add(form.With(view));
        Assert.Equal((true, false, true), (view.moneyParent.active, view.bonusParent.active, tutorial.isOn));

        tutorial.isOn = false;
        view.OnX10Pressed();
        view.OnNextLocationPressed();
        view.OnX4TimePressed();
        // A new game has 25 money at location 0, so one press of each gives 250, location 1 and a
        // time scale of 4.
        Assert.Equal(
            (false, 250, 1, 4),
            (TutorialSettings.instance.enabled, game.money, game.level.currLocationInd, Clock.timeScale)
        );
    }
}
