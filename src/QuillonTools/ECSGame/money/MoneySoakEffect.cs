namespace QuillonTools.ECSGame.Player.Money;

/// <summary>
/// The coins of a pay-out: a burst, after which they fly one by one into the counter's icon. It runs on real time and
/// only shows; the money controller adds the chunks, by this effect's timing.
/// </summary>
public class MoneySoakEffect : BehaviourHasInstance<MoneySoakEffect>
{
    const float SpareLifetime = 2;

    /// <summary>Active exactly while the effect plays, so this component must not lie on or under it.</summary>
    public required SceneObject parent;

    /// <summary>Its first burst gives the number of coins, at least one.</summary>
    public required ParticleEmitter particleSystem;
    public Mesh? softMesh;
    public Material softMat = Material.plain;
    public Mesh? hardMesh;
    public Material hardMat = Material.plain;

    /// <summary>Seconds before the first coin sets off.</summary>
    public float explosionDuration = 2;

    /// <summary>Seconds over which the coins set off and land.</summary>
    public float countingDuration = 2;
    public float particleFlyDuration = 0.3f;
    public SceneObject? bonusParent;

    readonly List<Entity> add = [];
    Particle[] particles = [];
    int countFlying;

    public int particlesCount { get; private set; }
    public float timeBetweenParticlesLaunch { get; private set; }
    public bool isPlaying => parent.activeInHierarchy;

    VelocityLimit limitVelocityOverLifetime => particleSystem.velocityLimit;

    /// <summary>The counter that coins of the currency fly to; there is one for all.</summary>
    public PlayerCurrencyView GetView(CurrencyType currency) => PlayerMoneyView.instance;

    public async Task Soaking(MoneySoaking data)
    {
        if (isPlaying)
            return;
        parent.active = true;
        bonusParent.SetActiveSafe(data.bonus);
        var view = GetView(data.currency);

        limitVelocityOverLifetime.enabled = true;
        (particleSystem.mesh, particleSystem.material) =
            data.currency == CurrencyType.Hard ? (hardMesh, hardMat) : (softMesh, softMat);
        particleSystem.Play();
        await Wait.RealSeconds(explosionDuration);
        await Ads();

        limitVelocityOverLifetime.enabled = false;
        var target = particleSystem.transform.PointToLocal(view.moneyIcoTween.transform.position);
        for (int i = 0; i < particlesCount; i++)
        {
            var start = i < particleSystem.GetParticles(particles) ? particles[i].position : target;
            FlyParticle(start, target, i, view).StartAsync();
            await Wait.RealSeconds(timeBetweenParticlesLaunch);
            await Ads();
        }

        await Wait.Until(() => countFlying <= 0);
        parent.active = false;
    }

    /// <summary>Where the effect would wait for an advert to end.</summary>
    protected virtual Task Ads() => Task.CompletedTask;

    protected override void OnCreated()
    {
        base.OnCreated();
        particleSystem.Stop();
        parent.active = false;

        particles = new Particle[particleSystem.maxParticles];
        particleSystem.duration = explosionDuration + countingDuration + SpareLifetime;
        particleSystem.startLifetime = particleSystem.duration;
        particlesCount = particleSystem.bursts[0].maxCount;
        timeBetweenParticlesLaunch = (countingDuration - particleFlyDuration) / particlesCount;
    }

    protected override void OnFrame()
    {
        if (isPlaying)
            return;
        foreach (var entity in ECSUtils.GetAllEntitiesWith<MoneySoaking>(add))
        {
            if (entity.GetComponentData<MoneySoaking>() is not { state: MoneySoaking.State.Explosion } payOut)
                continue;
            Soaking(payOut).StartAsync();
            return;
        }
    }

    async Task FlyParticle(Vector3 start, Vector3 target, int i, PlayerCurrencyView view)
    {
        countFlying++;
        await AsyncUtils.SecondsWithProgress(
            particleFlyDuration,
            progress => ChangeParticle(i, (ref coin) => coin.position = Vector3.Lerp(start, target, progress.Sqr())),
            realTime: true
        );
        countFlying--;
        ChangeParticle(i, static (ref coin) => coin.startSize = 0);
        view.Bump();
    }

    /// <summary>Does nothing for a coin that the burst did not let out, or that is gone.</summary>
    void ChangeParticle(int i, RefAction<Particle> change)
    {
        int liveCount = particleSystem.GetParticles(particles);
        if (i >= liveCount)
            return;
        change(ref particles[i]);
        particleSystem.SetParticles(particles, liveCount);
    }
}
