namespace Vantorrow.Game.UI;

/// <summary>The guidance laid over the two tutorial levels, and over the first objective hint. Each guide ends by starting the run.</summary>
public sealed class TutorialPanel : QVBehaviour
{
    private const float SpotlightHeight = 1.5f;

    public required Button controlGuide;
    public required TargetPoint targetPoint;

    public bool AwaitsClick => controlGuide.Node.IsActive || (targetPoint.Node.IsActive && targetPoint.targetButton.Interactable);

    private static Level CurrentLevel => LevelController.Instance.CurrentLevel;

    public void Init()
    {
        switch (Gm.data.user)
        {
            case { hasPlayerDoneTutorial: false, tutLevel: 0 }:
                RegisterEventForControlGuide();
                break;
            case { hasPlayerDoneTutorial: false, tutLevel: 1 }:
                RegisterEventForTargetPoint();
                break;
            case { hasPlayerDoneTutorial: false }:
                StartRun();
                break;
            case { hasShownMinimapGuideOnce: false }:
                RegisterEventForMinimapGuide();
                break;
        }
    }

    public void RegisterEventForControlGuide()
    {
        controlGuide.Node.SetActive(true);
        controlGuide.Clicked.Add(PointAtFirstNextbot);
    }

    public void RegisterEventForTargetPoint()
    {
        PointAtEnemy(CurrentLevel.GetFirstSurvivorPosition(), "Kill this Survivor");
    }

    public void RegisterEventForMinimapGuide()
    {
        Spotlight(CurrentLevel.LevelTarget!.ExitTextPos);
        targetPoint.RegisterEvents([MinimapGuideEvent1, MinimapGuideEvent2], ["The target hint is shown", "Follow this to reach the target"]);
        PlayScreen.Instance.SetActiveCrossHair(false);
    }

    public void MinimapGuideEvent1()
    {
        targetPoint.CreateMaskAtPosition(PlayScreen.Instance.GetArrowPosition());
        PlayScreen.Instance.SetActiveCrossHair(true);
    }

    public void MinimapGuideEvent2()
    {
        CurrentLevel.StartLevel(true);
        PlayScreen.Instance.ChangeCoroutineState(true);
        Gm.data.user.hasShownMinimapGuideOnce = true;
        targetPoint.SetActiveMask(false);
        targetPoint.SetActiveButton(false);
    }

    protected override void OnDisable()
    {
        controlGuide.Node.SetActive(false);
        targetPoint.Node.SetActive(false);
    }

    private void PointAtFirstNextbot()
    {
        PointAtEnemy(CurrentLevel.GetFirstNextbotPosition(), "Kill this Bad Guy");
    }

    private void PointAtEnemy(Vector3 feet, string guide)
    {
        controlGuide.Node.SetActive(false);
        var spot = Utils.GetVisionWithHeight(feet, SpotlightHeight);

        // The tutorial levels face their first enemy; a player who stands turned away is turned to it, so that the ring is on it.
        if (!TargetPoint.CanStandOn(spot))
        {
            CurrentLevel.MakePlayerLookAt(spot);
        }

        Spotlight(spot);
        targetPoint.RegisterEvent(StartRun, guide);
    }

    private void Spotlight(Vector3 worldPoint)
    {
        targetPoint.Node.SetActive(true);
        targetPoint.CreateMaskOver(worldPoint);
    }

    private void StartRun()
    {
        Node.SetActive(false);
        PlayScreen.Instance.SetupScreen(levelStart: true);
        PlayScreen.Instance.MakeSpriteFollowNPC();
    }
}
