/*
 * Passes the scene's win and lose calls on to the levels controller, which it looks up in GameRoot
 * on each use.
 */
namespace Tobrin;

/// <summary>The scene's way of ending a level.</summary>
public class GameManager : BehaviourHasInstance<GameManager>
{
    public SkateLevelsController level => GameRoot.instance.Require<SkateLevelsController>();

    public void OnPlay() { }

    public void DoWin() => level.DoWin();

    public void DoLose() => level.DoLose();

    public void ActivateRamp() { }

    public List<Point>? GetLevelPoints() => level.CurrentLevelView()?.GetPoints();
}
