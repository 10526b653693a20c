namespace Vantorrow.Game.Modes;

/// <summary>The potion panel's feed button: ready, drinking with its ring, or out of potions.</summary>
public sealed class FeedButton : QVBehaviour
{
    /// <summary>A little shorter than a victim's drink, so that the button is ready when the victim is.</summary>
    public const float DrinkSeconds = 2.4f;

    public required Button feedButton;
    public required Node normalStateObject;
    public required Node feedingStateObject;
    public required Image feedingStatus;
    public required Node runOutStateObject;
    public required Label necessaryPotionText;
    public FeedButtonState _currentState;

    private Tween? _feeding;

    public FeedButtonState State => _currentState;

    public void StartFeeding(float feedingDuration)
    {
        PoisonJuanScreen.Instance?.PoisonJuan();
        feedingStatus.Fill = 0;
        SetButtonInteractable(false);
        SetButtonState(FeedButtonState.Feeding);
        UpdateButtonAppearanceByState();
        _feeding?.Kill();
        _feeding = feedingStatus.TweenFill(1, feedingDuration).Eased(Ease.Linear).Then(() =>
        {
            _feeding = null;
            SetButtonInteractable(true);
            UpdateButtonState();
            UpdateButtonAppearanceByState();
        });
    }

    public void SetButtonInteractable(bool interactable) => feedButton.Interactable = interactable;

    public void UpdateButtonAppearanceByState()
    {
        normalStateObject.SetActive(_currentState == FeedButtonState.Normal);
        feedingStateObject.SetActive(_currentState == FeedButtonState.Feeding);
        runOutStateObject.SetActive(_currentState == FeedButtonState.RunOut);
        if (_currentState == FeedButtonState.RunOut)
        {
            necessaryPotionText.Text = "+1";
        }
    }

    public void SetButtonState(FeedButtonState state) => _currentState = state;

    /// <summary>The potions that an ad would give. No ads play here, so they come at once.</summary>
    public void AddPotion()
    {
        if (FakeData.Instance is { } data)
        {
            ChangePoisonNumber(Utilities.KilledJuanCountToAdsPotionReward(data.killedJuanCount));
        }

        UpdateButtonState();
        UpdateButtonAppearanceByState();
    }

    /// <summary>The mode's counts are its own and are not saved with the player's progress.</summary>
    public void ChangePoisonNumber(int change)
    {
        if (FakeData.Instance is { } data)
        {
            data.potionNumber = Math.Max(0, data.potionNumber + change);
        }

        EventGlobalManager.Existing?.OnPotionNumberChange.Raise();
    }

    /// <summary>Ready while a potion is left, run out otherwise; a drink in progress is left alone.</summary>
    public void UpdateButtonState()
    {
        if (_feeding is not null)
        {
            return;
        }

        SetButtonState(FakeData.Instance is { potionNumber: > 0 } ? FeedButtonState.Normal : FeedButtonState.RunOut);
    }

    public void MakeButtonMoveIn() => feedButton.Get<UIMoveOutEffect>()?.MoveIn();

    public void MakeButtonMoveOut() => feedButton.Get<UIMoveOutEffect>()?.MoveOut();

    protected override void OnCreate() => feedButton.Clicked.Add(OnFeedButtonPressed);

    protected override void OnDestroy() => feedButton.Clicked.Remove(OnFeedButtonPressed);

    private void OnFeedButtonPressed()
    {
        if (_currentState == FeedButtonState.Feeding)
        {
            return;
        }

        if (GameManager.Existing is not null)
        {
            QVVibrate.Haptic(QvHapticTypes.RigidImpact);
        }

        AudioAssistant.Shot(TypeSound.Button);
        if (_currentState == FeedButtonState.RunOut)
        {
            AddPotion();
        }
        else if (PoisoningManager.Instance is { CanDrink: true })
        {
            StartFeeding(DrinkSeconds);
        }
    }
}
