/*
 * Lights the stars up to the clicked one, and turns the choice into a rating when Rate is pressed.
 * Both ways out, rating and closing, pass through Close, which records the showing in
 * TobrinRateApp before the window goes. Each enabling clears the earlier choice.
 */
using QuillonTools.Services;

namespace Tobrin;

/// <summary>Asks for one to five stars; five lead on to the store page.</summary>
public class TobrinRateUsWindow : Window
{
    const int BestRating = 5;

    public required RateStar[] stars;
    public required Button rateButton;
    public required Button closeButton;

    /// <summary>Shown to a player who presses Rate without a star.</summary>
    public required SceneObject hintText;

    /// <summary>How many stars are chosen.</summary>
    public int lastIndex { get; private set; }

    static TobrinRateApp rateApp => GameRoot.instance.Require<TobrinRateApp>();

    /// <summary>
    /// Takes a zero-based index but stores a count: index 3 lights four stars and sets lastIndex to
    /// 4, while -1 turns them all off and leaves 0.
    /// </summary>
    public void SetStarActive(int index)
    {
        for (int k = 0; k < stars.Length; k++)
            stars[k].SetActive(k <= index);
        lastIndex = index + 1;
    }

    public void Rate()
    {
        if (lastIndex == 0)
        {
            hintText.active = true;
            return;
        }
        if (lastIndex == BestRating)
            RateApp.Open();
        // Close still adds one showing, so showTimes goes from 3 to 4, which stays at or above the
        // limit.
        rateApp.NeverShowAgain();
        HCAnalyticsManager.OnRateUs(lastIndex);
        Close();
    }

    public void CloseButtonPressed()
    {
        Close();
        // Real ratings start at 1, so 0 reports a window closed without one.
        HCAnalyticsManager.OnRateUs(0);
    }

    public void Close()
    {
        rateApp.IncrementShown();
        OnClosePressed();
    }

    protected override void OnEnabled()
    {
        hintText.active = false;
        SetStarActive(-1);
    }

    protected override void OnStarted()
    {
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].index = i;
            stars[i].eSelected.AddListener(SetStarActive);
        }
        rateButton.onClick.AddListener(Rate);
        closeButton.onClick.AddListener(CloseButtonPressed);
    }
}
