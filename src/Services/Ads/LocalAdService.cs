using Emberwatch.Toolkit.DevTools;
using Emberwatch.Toolkit.Input;

namespace Emberwatch.Services.Ads;

/// <summary>
/// Shows the game's own tip cards in place of ads, also offline, and suspends the game while one is up.
/// It runs on the main thread and collects nothing, so there is no consent to ask for.
/// </summary>
public sealed class LocalAdService : Component, IAdService
{
    /// <summary>Must cover the screen, so that nothing under it can be clicked.</summary>
    public required SceneObject card;

    public required UiText tipText;
    public required UiImage progressFill;
    public required UiButton closeButton;

    /// <summary>Localization keys, shown in turn.</summary>
    public required List<string> tips;

    public List<SceneObject> showIfRewarded = [];
    public Key closeKey = Key.Escape;
    public float rewardedSeconds = 5;
    public float interstitialSeconds = 4;

    /// <summary>Real seconds after a card before the next is ready.</summary>
    public float loadSeconds = 1;

    private bool _isInitialized;
    private bool _isRewarded;
    private float _loadLeft;
    private float _shownFor;
    private int _nextTip;

    public event Action<string>? InterstitialFailedToShow;
    public event Action? InterstitialClosed;
    public event Action? RewardedCompleted;

    public bool IsInterstitialReady => IsReady;
    public bool IsRewardedReady => IsReady;

    private bool IsReady => _isInitialized && _loadLeft <= 0 && !card.IsActive && tips.Count > 0;

    public void Initialize(AdServiceSettings settings) => _isInitialized = true;

    public void ShowInterstitial()
    {
        if (IsReady) Show(rewarded: false);
        else InterstitialFailedToShow?.Invoke("No card is loaded.");
    }

    public void ShowRewarded()
    {
        if (IsReady) Show(rewarded: true);
    }

    protected override void OnCreate()
    {
        card.SetActive(false);
        closeButton.OnClick.Add(() => Close(watched: false));
    }

    protected override void Update() => _loadLeft -= Time.UnscaledDelta;

    private void Show(bool rewarded)
    {
        (_isRewarded, _shownFor) = (rewarded, 0);
        tipText.Text = tips[_nextTip++ % tips.Count].Localized(true);
        progressFill.FillAmount = 0;
        showIfRewarded.SetActive(rewarded);
        SetCardUp(true);
        App.Suspend(Watch);
    }

    private void Watch(float realSeconds)
    {
        _shownFor += realSeconds;
        progressFill.FillAmount = _shownFor / (_isRewarded ? rewardedSeconds : interstitialSeconds);
        var watched = progressFill.FillAmount >= 1;
        if (watched || InputState.GetKeyDown(closeKey)) Close(watched);
    }

    private void Close(bool watched)
    {
        _loadLeft = loadSeconds;
        SetCardUp(false);
        App.Resume();
        if (!_isRewarded) InterstitialClosed?.Invoke();
        else if (watched) RewardedCompleted?.Invoke();
    }

    private void SetCardUp(bool isUp)
    {
        card.SetActive(isUp);
        CursorVisible.Instance?.SetEnabled(isUp, this);
        CursorLocked.Instance?.SetEnabled(!isUp, this);
    }
}
