/*
 * Eases a speed multiplier towards a target each frame, and counts down the time for which the
 * target stays raised. SpeedUp starts the boost, or restarts its full time if one is running.
 */
namespace Tobrin;

/// <summary>The short burst of speed that follows a tap trick.</summary>
public class RiderSpeedupHandler : SceneComponent
{
    public const float minMultiplier = 1;
    public const float maxMultiplier = 1.5f;
    public const float speedUpTime = 1.3f;

    const float MultiplierPerSecond = 5;

    public required ParticleEmitter speedUpParticle;

    float targetMultiplier = minMultiplier;
    float time;

    public event Action? SpeedUpEnd;

    public float SpeedMultiplier { get; private set; } = minMultiplier;

    public void SpeedUp()
    {
        time = speedUpTime;
        speedUpParticle.sceneObject.active = true;
        speedUpParticle.Play();
        targetMultiplier = maxMultiplier;
    }

    /// <summary>Cuts the boost short without telling anyone.</summary>
    public void Reset() => (targetMultiplier, time) = (minMultiplier, 0);

    protected override void OnFrame()
    {
        // Runs before the early return so that the multiplier also eases back once the time is up;
        // from 1 to 1.5 takes 0.5 / 5 = 0.1 seconds.
        SpeedMultiplier = Maths.MoveTowards(SpeedMultiplier, targetMultiplier, MultiplierPerSecond * Clock.deltaTime);
        if (time <= 0)
            return;

        time = Maths.MoveTowards(time, 0, Clock.deltaTime);
        if (time > 0)
            return;
        // Reset comes before the event, so a listener that calls SpeedUp again keeps its new
        // boost.
        Reset();
        speedUpParticle.Stop();
        SpeedUpEnd?.Invoke();
    }
}
