using HcUtils;
using QuillonTools.Services;
using static Tobrin.RiderAnimationState;

namespace Tobrin;

public partial class RiderView
{
    /// <summary>The share of a ramp trick's time that goes to its way up.</summary>
    const float RisingShare = 0.6f;

    /// <summary>Whether the trick of the jump zone that the rider stands on has been started.</summary>
    bool isTrickAnimInited;
    int rampInd = -1;
    Tween? trickTween;

    /// <summary>Where the trick parent goes back to after a big air.</summary>
    Vector3? groundedPosition;

    public event Action? onTrickStart;
    public event Action? onTrickEnd;

    /// <summary>The trick to do at the next jump zone.</summary>
    public RiderAnimationState animationToPlay { get; private set; } = RAMP_TRICK1;
    public bool isInTrick { get; private set; }

    /// <summary>Set by every tap that finds the rider free; only the tutorial clears it.</summary>
    public bool touched { get; private set; }
    public bool isTouched => touched;
    public bool isMaxCombo => GameRoot.instance.Require<ComboLimitController>().isMax;

    public float timeForRampTrick1 => config.timeForRampTrick1;
    public float timeForRampTrick2 => config.timeForRampTrick2;
    public float rampTrick2height => config.heightOfRampTrick2;
    public float moneyForSmallTrick => TobrinMoneyConfig.instance.GetRider_IncomeForSmallObstaclePassing;

    public void SetTouched(bool flag) => touched = flag;

    public void SetAnimation(RiderAnimationState state) => animationToPlay = state;

    public float GetMoneyForTrickOnRamp() =>
        RampConfig.instance.Get_MoneyPerTrickOnRamp(
            rampInd,
            GameRoot.instance.Require<RampController>().GetRampLevel(rampInd)
        );

    public float GetTrickDelay(RiderAnimationState state) =>
        state switch
        {
            RAMP_TRICK1 => timeForRampTrick1,
            RAMP_TRICK2 => timeForRampTrick2,
            _ => 0,
        };

    /// <summary>A tap: a trick now or, on the run-up to a ramp, a big air at its lip.</summary>
    public void DoTrick()
    {
        if (isInTrick || nextPointTransform is null)
            return;

        touched = true;
        if (Point.On(nextPointTransform).isForTrick)
        {
            animationToPlay = RAMP_TRICK2;
            return;
        }
        MoveTrick();
        if (!isMaxCombo)
            speedUp.SpeedUp();
    }

    public void PlayAnimation(RiderAnimationState state)
    {
        if (!isMaxCombo)
            animator.SetTrigger(Enum.GetName(state)!);
    }

    public void TrickStart(RiderAnimationState trick)
    {
        TrickTrackerManager.instance.TryFollowRider(this, trick);
        onTrickStart?.Invoke();
    }

    public void TrickEnd()
    {
        onTrickEnd?.Invoke();
        isInTrick = false;
    }

    public void OnSpeedUpEnd() => TrickEnd();

    public void PayMoneyForTrick(float money)
    {
        GameRoot.instance.Require<TobrinMoneyController>().AddMoney(money, regular: true);
        ShowFadeText(money);
    }

    public void ShowFadeText(float money) => MoneyPopup.Create(transform.position + Vector3.UnitY, money);

    public void PlayMoneyParticle() => moneyExplosion.Play();

    // Kept on purpose: any rider's clip frees every rider, which is what lets a crowd chain combos quickly.
    void OnAnyMoveTrickEnd() => isInTrick = false;

    void MoveTrick()
    {
        if (isInTrick)
            return;
        isInTrick = !isMaxCombo;
        PlayAnimation(MOVE_TRICK1);
        TrickStart(MOVE_TRICK1);
    }

    /// <summary>A rider that is busy with another trick earns nothing here, and stands just as long.</summary>
    void DoRampTrick(int ramp)
    {
        isTrickAnimInited = true;
        speedUp.Reset();
        if (animationToPlay == RAMP_TRICK2)
            RampTrick2(ramp);
        else
            RampTrick1(ramp);
        timer = GetTrickDelay(animationToPlay);
        animationToPlay = RAMP_TRICK1;
    }

    /// <summary>The stall at the lip, which every rider does by itself.</summary>
    void RampTrick1(int ramp)
    {
        if (isInTrick)
            return;
        (rampInd, isInTrick) = (ramp, true);
        PayMoneyForTrick(GetMoneyForTrickOnRamp());
        PlayAnimation(RAMP_TRICK1);

        trickTween = trickParentTransform
            .TweenLocalRotation(Rotations.Euler(40, 0, 0), RisingShare * timeForRampTrick1, Ease.OutQuad)
            .Then(TipBack);

        void TipBack() =>
            trickTween = trickParentTransform
                .TweenLocalRotation(Quaternion.Identity, (1 - RisingShare) * timeForRampTrick1, Ease.OutQuad)
                .Then(RideOn);

        void RideOn()
        {
            PlayAnimation(MOVE2);
            isInTrick = false;
        }
    }

    /// <summary>The big air of a rider that was tapped on the run-up; the combo pays for it.</summary>
    void RampTrick2(int ramp)
    {
        if (isInTrick)
            return;
        Haptic.Vibrate();
        Camera.main?.sceneObject.RequireComponent<VirtualCameraShake>().Shake();
        (rampInd, isInTrick) = (ramp, true);
        TrickStart(RAMP_TRICK2);
        PlayAnimation(RAMP_TRICK2);
        moneyExplosion.Play();

        groundedPosition ??= trickParentTransform.localPosition;
        float lip = trickParentTransform.position.Y;
        trickTween = trickParentTransform
            .TweenWorldY(lip + rampTrick2height, RisingShare * timeForRampTrick2, Ease.OutFlash)
            .Then(Fall);

        void Fall() =>
            trickTween = trickParentTransform
                .TweenWorldY(lip, (1 - RisingShare) * timeForRampTrick2, Ease.InFlash)
                .Then(Land);

        void Land()
        {
            Ground();
            TrickEnd();
        }
    }

    /// <summary>The rider may have turned or tilted under its trick parent, so the old height alone isn't the old place.</summary>
    void Ground()
    {
        if (groundedPosition is { } grounded)
            trickParentTransform.localPosition = grounded;
    }

    void ForgetTricks()
    {
        trickTween?.Stop();
        Ground();
        trickParentTransform.localRotation = Quaternion.Identity;
        speedUp.Reset();
        speedUp.speedUpParticle.Stop();
        (isInTrick, isTrickAnimInited, touched) = (false, false, false);
        (animationToPlay, rampInd) = (RAMP_TRICK1, -1);
    }
}
