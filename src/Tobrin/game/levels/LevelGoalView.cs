using QuillonTools.ECSGame.Player.Money;

namespace Tobrin;

/// <summary>Shows the balance against the level's goal, and the button that finishes the level once it is reached.</summary>
public class LevelGoalView : SceneComponent
{
    /// <summary>The goal of level n, counted from 1, is this times n to the power of <see cref="goalGrowth"/>.</summary>
    public double firstGoal = 5000;
    public double goalGrowth = 2;

    public required Slider progress;
    public required Label goalText;

    /// <summary>Shown until the goal is reached.</summary>
    public required SceneObject underWayParent;
    public required Button finishButton;

    CachedText<double> goalCaption;

    public double goal => GoalOf(GameManager.instance.level.currLocationInd);

    /// <summary>Rounded to two digits, to be a number worth aiming for, and never beyond the largest finite amount.</summary>
    public double GoalOf(int locationInd)
    {
        double exact = Math.Min(firstGoal * Math.Pow(locationInd + 1.0, goalGrowth), double.MaxValue);
        // Settings that give no positive goal, not-a-number among them, ask for nothing.
        if (!(exact > 0))
            return 0;
        double unit = Math.Pow(10, Math.Floor(Math.Log10(exact)) - 1);
        return Math.Min(Math.Round(exact / unit) * unit, double.MaxValue);
    }

    protected override void OnCreated() => finishButton.onClick.AddListener(() => GameManager.instance.DoWin());

    protected override void OnFrame()
    {
        var (balance, needed) = (PlayerMoneyController.GetData().amount, goal);
        goalText.text = goalCaption.For(needed, static amount => amount.ToShownMoney(dollarSign: true));
        progress.value = needed > 0 ? (float)Math.Clamp(balance / needed, 0, 1) : 1;
        underWayParent.active = balance < needed;
        finishButton.sceneObject.active = balance >= needed;
    }
}
