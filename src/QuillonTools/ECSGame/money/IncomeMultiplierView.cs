namespace QuillonTools.ECSGame.Player.Money;

/// <summary>A badge that shows the timed income multiplier, and the time it has left, while there is one.</summary>
public class IncomeMultiplierView : SceneComponent
{
    public SceneObject? activeParent;
    public Label? multiplierLabel;
    public Label? remainingTime;

    CachedText<double> multiplierText;
    CachedText<float> remainingText;

    protected override void OnPhysicsStep()
    {
        var (multiplier, remaining) = PlayerMoneyController.instance.GetIncomeMultiplierDuration();
        bool isActive = remaining < PlayerMoneyController.NoMultiplierTime;
        activeParent.SetActiveSafe(isActive);
        if (!isActive)
            return;

        multiplierLabel?.text = multiplierText.For(multiplier, static factor => $"x{factor.ToString(0)}");
        remainingTime?.text = remainingText.For(MathF.Truncate(remaining), static left => $"({left.ToShownTime()})");
    }
}
