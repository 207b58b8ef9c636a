/*
 * Shows the unlock price of the ramp named by the RampView on the same object, and tints price and
 * icon by whether it can be bought. The price is refreshed each frame, while the colours change
 * only when UpdateView is called.
 */
using System.Globalization;
using QuillonTools.ECSGame.Upgradable;

namespace Tobrin;

/// <summary>The price tag of a locked ramp, which lights up once the player can afford it.</summary>
public class RampUnlockView : UnlockView
{
    public required Label unlockPrice;
    public Label? unlockPrice2;
    public required ParticleEmitter apearanceParticle;
    public required Image ico;

    Color lockedColor;
    RampView rampView = null!;
    CachedText<float> priceText;

    public override Entity entity => rampView.entity;
    public override UnlockController controller => GameRoot.instance.Require<RampUnlockController>();

    public void UpdateUIPrice()
    {
        float price = (float)controller.GetPrice(entity);
        // This runs each frame, so the string goes through a cache keyed by the price, and the
        // second label reuses it.
        unlockPrice.text = priceText.For(price, static price => price.ToString(CultureInfo.InvariantCulture));
        unlockPrice2?.text = unlockPrice.text;
    }

    public override void UpdateView(bool locked, bool available)
    {
        base.UpdateView(locked, available);
        unlockPrice.color = ico.color = available ? Color.white : lockedColor;
    }

    public override void OnUnlockPressed()
    {
        base.OnUnlockPressed();
        apearanceParticle.sceneObject.active = true;
        apearanceParticle.Play();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The entity property goes through this field, so it must be set before anything asks for
        // the price.
        rampView = sceneObject.RequireComponent<RampView>();
    }

    protected override void OnStarted()
    {
        UpdateUIPrice();
        // Read before the base starts, because UpdateView overwrites the label's colour and a
        // later reading could take white for the locked colour.
        lockedColor = unlockPrice.color;
        base.OnStarted();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The balance editor can change a price at any time.
        UpdateUIPrice();
    }
}
