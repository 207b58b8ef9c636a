using QuillonTools.UI;

namespace QuillonTools.ECSGame;

/// <summary>The amount of a reward, shown at once or counted up.</summary>
public class GainedRewardView : SceneComponent
{
    public required Label rewardText;
    public required TweenInTime tween;

    /// <summary>Real seconds of counting.</summary>
    public float duration = 0.5f;

    public void SetReward(double reward) => rewardText.text = Utils.ToStringWithSuffixes(reward);

    public void PlayTween() => tween.SetEnabled(true);

    public async Task ShowingReward(double reward)
    {
        var pulse = tween.PlayingOnce();
        await AsyncUtils.SecondsWithProgress(duration, progress => SetReward(reward * progress), realTime: true);
        await pulse;
    }
}
