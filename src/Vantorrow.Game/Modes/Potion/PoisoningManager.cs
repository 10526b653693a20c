namespace Vantorrow.Game.Modes;

/// <summary>Runs the potion-feeding mode: the victim in turn, its drinks and death, the two cameras and the lights.</summary>
public sealed class PoisoningManager : Component
{
    private static readonly PerWorld<PoisoningManager?> Current = new();

    public List<VictimController> victims = [];
    public Node? victimsContainer;
    public VictimController? currentVictim;
    public List<Node> executeLocations = [];
    public List<Node> lights = [];
    public Node? characterSpotLight;

    /// <summary>True when a drink starts, false when it ends.</summary>
    public readonly Relay<bool> OnDrinkingAction = new();

    /// <summary>True when the victim starts to die, false when it lies dead.</summary>
    public readonly Relay<bool> OnDie = new();

    public required VirtualCamera normalCam;
    public required VirtualCamera nearCam;
    public required Node normalCamWatchLoc;
    public required Node nearCamWatchLoc;

    // From a drink's start until the victim may drink again: after the drink, or once the next victim stands.
    private bool _busy;

    public static PoisoningManager? Instance => Current.Value.IfLive();

    /// <summary>Whether a feed press would now give a drink.</summary>
    public bool CanDrink => !_busy && currentVictim.IsLive() && FakeData.Instance is { potionNumber: > 0 };

    /// <summary>One drink for the current victim, when it is ready and a potion is left.</summary>
    public void PoisoningVictim()
    {
        if (!CanDrink || !FakeData.Instance!.TakePotion())
        {
            return;
        }

        _busy = true;
        if (GameManager.Existing is { } game)
        {
            game.FeedJuan();
        }
        else
        {
            EventGlobalManager.Existing?.OnPotionNumberChange.Raise();
        }

        currentVictim!.PlayDrinkAnim();
    }

    public void Init() => SetCurrentVictim();

    /// <summary>Frames the current victim and stands it alone, ready to drink.</summary>
    public void SetCurrentVictim()
    {
        ToggleCam(false);
        normalCam.Node.Position = normalCamWatchLoc.Position;
        normalCam.Node.Rotation = normalCamWatchLoc.Rotation;
        nearCam.Node.Position = nearCamWatchLoc.Position;
        nearCam.Node.Rotation = nearCamWatchLoc.Rotation;
        currentVictim ??= victims.FirstOrDefault();
        foreach (var victim in victims)
        {
            victim.Node.SetActive(victim == currentVictim);
        }

        // The death scene dimmed the room and paused the music; the new victim gets both back.
        foreach (var light in lights)
        {
            light.SetActive(true);
        }

        characterSpotLight?.SetActive(false);
        AudioAssistant.Instance?.PlayAgain();
        currentVictim?.PlayIdleAnim();
        _busy = false;
    }

    public void ToggleCam(bool isNear)
    {
        normalCam.Node.SetActive(!isNear);
        nearCam.Node.SetActive(isNear);
    }

    public void TurnOnOneLight(int index)
    {
        characterSpotLight?.SetActive(false);
        for (var i = 0; i < lights.Count; i++)
        {
            lights[i].SetActive(i == index);
        }
    }

    public void ChangeLightsOnVictimSuspendDead()
    {
        foreach (var light in lights)
        {
            light.SetActive(false);
        }

        characterSpotLight?.SetActive(true);
    }

    public void SetCamsWatchVictim() => ToggleCam(false);

    public void SwitchVictim()
    {
    }

    protected override void OnCreate()
    {
        Current.Value = this;
        OnDrinkingAction.Add(AfterDrink);
        OnDie.Add(AfterDeath);
    }

    protected override void OnFirstFrame() => SetCurrentVictim();

    private void AfterDrink(bool start)
    {
        if (start)
        {
            return;
        }

        if (FakeData.Instance is { VictimHadEnough: true })
        {
            currentVictim?.PlayDeadAnim();
        }
        else
        {
            _busy = false;
        }
    }

    // The counts move on as soon as the victim lies dead, so that every screen after this shows the next one's.
    private void AfterDeath(bool start)
    {
        if (start || FakeData.Instance is not { } data)
        {
            return;
        }

        data.CountKill();
        GameManager.Existing?.KillJuan();
        if (victims.Count > 0)
        {
            var next = (victims.IndexOf(currentVictim!) + 1) % victims.Count;
            currentVictim = victims[next];
        }
    }
}
