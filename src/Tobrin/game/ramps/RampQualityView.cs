/*
 * Ties the generic upgrade view to the ramp named by the RampView on the same object, and keeps
 * one of the listed models active according to that ramp's level. The model is chosen at start,
 * after each press of the button and whenever a world is inited; only a press plays the particle.
 */
using QuillonTools.ECSGame.Upgradable;

namespace Tobrin;

/// <summary>A ramp's upgrade button, and the model that goes with its level.</summary>
public class RampQualityView : QualityUpgradableView
{
    /// <summary>One for each level.</summary>
    public List<SceneObject> models = [];
    public required ParticleEmitter apearanceParticle;
    public Label? price2;

    RampView rampView = null!;
    CachedText<double> price2Text;

    public override Entity entity => rampView.entity;
    public override QualityUpgradableController controller => GameRoot.instance.Require<RampQualityController>();

    public void SetActiveModel(bool playParticle)
    {
        if (models.Count == 0)
        {
            Log.Error("Ramp models not set");
            return;
        }

        // A level past the end of the list keeps the last model: with two models, level 2 shows
        // index 1.
        int shownLevel = Math.Min(controller.GetLevel(entity), models.Count - 1);
        for (int i = 0; i < models.Count; i++)
            models[i].active = i == shownLevel;
        if (!playParticle)
            return;
        apearanceParticle.sceneObject.active = true;
        apearanceParticle.Play();
    }

    public override void OnUpgradePressed()
    {
        // The base handles the press first, so the level read afterwards includes a purchase made
        // there.
        base.OnUpgradePressed();
        SetActiveModel(playParticle: true);
    }

    public override void UpdateView()
    {
        base.UpdateView();
        price2?.text = price2Text.For(controller.GetPrice(entity), static cost => cost.ToShownMoney(dollarSign: true));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        rampView = sceneObject.RequireComponent<RampView>();
    }

    protected override void OnStarted()
    {
        ShowModelQuietly();
        // The ramp's level can differ in a newly inited world, so the model is chosen again.
        GameRoot.instance.onWorldInited += ShowModelQuietly;
    }

    protected override void OnDestroyed() => GameRoot.instance?.onWorldInited -= ShowModelQuietly;

    void ShowModelQuietly() => SetActiveModel(playParticle: false);
}
