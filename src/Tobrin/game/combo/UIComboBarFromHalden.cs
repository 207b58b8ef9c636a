/*
 * Drives the combo's bar, labels and payout. ShowComboBar is the entry for a trick: below the
 * limit it refills the bar and restarts its clock, then AnimateComboBar shows the multiplier, pays
 * or shows the maximum, and raises the multiplier for the next trick. OnFrame drains the bar by
 * the time since trickStartTime, and HideComboBar resets everything once timeForCombo has passed.
 * The multiplier itself lives in ComboLimitController, so a trick needs GameRoot to hold one.
 */
namespace Tobrin;

/// <summary>Runs the combo: pays each tapped trick times the multiplier, and ends the combo when its bar has drained.</summary>
public class UIComboBarFromHalden : BehaviourHasInstance<UIComboBarFromHalden>
{
    public const string ComboState = "Combo";

    const float FooterPulseScale = 1.2f;
    const float FooterPulseSeconds = 0.3f;

    public SceneObject? comboBarParent;
    public required UIRect comboBarMaskTransform;
    public required Label multiplierText;
    public required Label incomeText;
    public ParticleEmitter? comboParticles;
    public required Label multiplierTextBottom;
    public SceneObject? comboPanel;
    public SceneObject? comboPanelBottom;

    /// <summary>Shown once the combo has passed its limit.</summary>
    public required SceneObject footerText;

    Animator multiplierTextAnimator = null!;
    float barLengthBasic = 100;
    float trickStartTime;
    Color textColor;
    bool isFooterPulsing;

    public float radiusDetectorMultiplier { get; private set; } = 1;

    public ComboLimitController? comboLimit => GameRoot.instance?.Get<ComboLimitController>();
    public float multiplier => comboLimit!.current;
    public float moneyForTrickBase => TobrinMoneyConfig.instance.GetMoneyForTrickBase();

    public void ShowComboBar(RiderAnimationState trick, RiderView rider)
    {
        // Past the limit the clock is left alone, so the bar runs out and the combo ends even if
        // tricks keep coming. With a limit of 3, tricks pay at x1, x2 and x3, and the fourth finds
        // 4 and only shows MAX.
        if (!comboLimit!.isMax)
        {
            SetBarDrained(0);
            SetComboBarActive(true);
            trickStartTime = Clock.time;
            rider.PlayMoneyParticle();
        }
        AnimateComboBar(trick, rider);
    }

    public void AnimateComboBar(RiderAnimationState trick, RiderView rider)
    {
        string shownMultiplier = Utils.ToStringWithSuffixes(multiplier);
        multiplierText.text = $"Combo x{shownMultiplier}!";
        if (comboLimit!.isMax)
            ShowMax();
        else
            Pay(multiplier * GetMoneyForTrick(trick, rider), shownMultiplier);
        // Comes after the payout, so that the first trick pays x1 and not x2.
        AddCombo();
    }

    public void AddCombo()
    {
        comboLimit!.current++;
        radiusDetectorMultiplier = RiderConfig.instance.radiusMultiplier;
    }

    public void HideComboBar()
    {
        // Tolerates a missing controller, because OnCreated and OnFrame come here without any
        // trick.
        comboLimit?.current = 1;
        footerText.active = false;
        SetComboBarActive(false);
        radiusDetectorMultiplier = 1;
    }

    /// <param name="value">The share of the combo time that has passed; beyond 1 the combo is over.</param>
    public void UpdateBarLength(float value)
    {
        // True again in each frame until the next trick, which holds the multiplier at 1 between
        // combos.
        if (value > 1)
            HideComboBar();
        SetBarDrained(Maths.Clamp01(value));
    }

    public void SetComboBarActive(bool active)
    {
        Utils.SetActiveSafe(comboBarParent, active);
        Utils.SetActiveSafe(comboPanel, active);
        Utils.SetActiveSafe(comboPanelBottom, active);
    }

    /// <summary>
    /// Must run before the bar is first drained, or a shortened bar would be taken for the full
    /// length.
    /// </summary>
    public void GetBarLength() => barLengthBasic = comboBarMaskTransform.rect.height;

    /// <summary>
    /// The amount before the multiplier, which AnimateComboBar applies.
    /// </summary>
    public float GetMoneyForTrick(RiderAnimationState trick, RiderView rider) =>
        trick == RiderAnimationState.RAMP_TRICK2 ? rider.GetMoneyForTrickOnRamp() : moneyForTrickBase;

    protected override void OnCreated()
    {
        multiplierTextAnimator = multiplierText.sceneObject.RequireComponent<Animator>();
        GetBarLength();
        HideComboBar();
        textColor = multiplierText.color;
        base.OnCreated();
    }

    protected override void OnFrame() =>
        UpdateBarLength((Clock.time - trickStartTime) / RiderConfig.instance.timeForCombo);

    /// <summary>
    /// Lowers the top edge: with a full length of 100, a share of 0.25 gives a Y of -25.
    /// </summary>
    void SetBarDrained(float share) =>
        comboBarMaskTransform.offsetMax = comboBarMaskTransform.offsetMax with { Y = -share * barLengthBasic };

    void Pay(float money, string shownMultiplier)
    {
        // Undoes the grey that ShowMax leaves on this label.
        multiplierTextBottom.color = textColor;
        multiplierTextBottom.text = $"x{shownMultiplier}!";
        incomeText.text = "+" + Utils.ToStringWithSuffixes(money);
        multiplierTextAnimator.Play(ComboState, 0);
        comboParticles?.Play();
        GameRoot.instance.Require<TobrinMoneyController>().AddMoney(money, regular: true);
    }

    void ShowMax()
    {
        multiplierTextBottom.color = Color.grey;
        multiplierTextBottom.text = "MAX";
        footerText.active = true;

        // A held finger comes here in every frame.
        if (isFooterPulsing)
            return;
        // Stays set through both tweens, 0.3 s up and 0.3 s back, so that pulses can't overlap.
        isFooterPulsing = true;
        ScaleFooter(FooterPulseScale).Then(() => ScaleFooter(1).Then(() => isFooterPulsing = false));
    }

    Tween ScaleFooter(float scale) =>
        footerText.transform.TweenScale(new Vector3(scale), FooterPulseSeconds, Ease.OutQuad);
}
