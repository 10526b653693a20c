namespace Vantorrow.Game.Characters;

public sealed partial class Player
{
    private const float VictoryBlendSeconds = 0.3f;
    private const float DefeatBlendSeconds = 0.1f;

    /// <summary>How far the body reaches over the eye: more than the camera's nearest drawing distance.</summary>
    private const float EyeRoom = 0.15f;

    /// <summary>How far the defeat camera keeps from the box of the killer's model, and from a wall behind it.</summary>
    private const float KillerRoom = 0.3f;
    private const float WallRoom = 0.3f;

    public required Node playerVictoryCameraContainer;
    public required Node playerDefeatCameraContainer;
    public required Node playerMissionVictoryCameraContainer;
    public required Node playerTitanVictoryCameraContainer;
    public required Node playerDefeatCamera;
    public required Node confettiContainer;

    private CameraFollowPlayer? _cameraHolder;
    private Node? _jumpScarePose;
    private Vector3? _defeatCameraHome;

    /// <summary>The first-person rig, made on first use and left switched off.</summary>
    public CameraFollowPlayer CameraHolder => _cameraHolder ??= MakeCameraHolder();

    public Vector3 PlayerDefeatCameraPosition => playerDefeatCamera.Position;

    public void TurnOnCamera(bool on) => CameraHolder.Node.SetActive(on);

    /// <summary>Raises or lowers the eye; a raised eye also gets a body that reaches over it, so that no ledge can reach into the view.</summary>
    public void SetPlayerSightHeight(float height)
    {
        PlayerMovementController.SetSightHeight(height);
        PlayerModelController.ReachOver(height + CameraHolder.eyeHeight + EyeRoom);
    }

    /// <summary>True gives the view to the mouse; false ties it to the body, for the level to turn.</summary>
    public void SetLockCamera(bool isLocked) => CameraHolder.SetLock(isLocked);

    public void PlayConfettiEffect() => confettiContainer.Restart();

    public void TurnOnEndGameCamera(bool on, bool win, Node? killer, bool success)
    {
        _jumpScarePose = null;
        playerDefeatCamera.LocalPosition = _defeatCameraHome ??= playerDefeatCamera.LocalPosition;
        if (Arena.IsCampaign)
        {
            CameraManager.Instance.SetBlendSpeed(useDefaultSpeed: !on, win ? VictoryBlendSeconds : DefeatBlendSeconds);
        }

        // With nobody to look at, the campaign shows a defeat from the victory camera.
        bool showsBody = on && (win || (Arena.IsCampaign && !killer.IsLive()));
        if (on && !showsBody && killer.IsLive())
        {
            FaceKiller(killer);
        }

        Node? winRig = showsBody ? ChooseWinRig(success && (win || IsNextbot)) : null;
        foreach (Node rig in (Node[])[playerVictoryCameraContainer, playerMissionVictoryCameraContainer, playerTitanVictoryCameraContainer])
        {
            rig.SetActive(rig == winRig);
        }

        playerDefeatCameraContainer.SetActive(on && !showsBody);
        if (showsBody)
        {
            PlayerModelController.TurnNextbotModel(IsNextbot);
            PlayerModelController.TurnSurvivorModel(!IsNextbot);
            PlayerModelController.TurnArmModel(false);
        }
    }

    // A player caught in mid-air goes on falling, and would drag the camera out of the monster's face.
    protected override void OnLateFrame()
    {
        if (_jumpScarePose.IsLive())
        {
            playerDefeatCamera.SetPose(_jumpScarePose.Position, _jumpScarePose.Rotation);
        }
    }

    private CameraFollowPlayer MakeCameraHolder()
    {
        CameraFollowPlayer holder = cameraHolderPrefab.Build();
        holder.SetPlayerCameraPositionAndOrientation(playerCameraPosition, Node);
        holder.SetPlayerModelController(PlayerModelController);
        return holder;
    }

    private void FaceKiller(Node killer)
    {
        if (killer.Get<Nextbot>() is not { } nextbot)
        {
            Vector3 target = killer.Get<Character>()?.TargetWP.Position ?? killer.Position;
            StepBackFrom(killer, target);
            playerDefeatCamera.LookAt(target);
            return;
        }

        nextbot.StartJumpScare();
        CurrentLevel.SetPlayerKiller(nextbot);
        _jumpScarePose = nextbot.LookAtPoint;
        playerDefeatCamera.SetPose(_jumpScarePose.Position, _jumpScarePose.Rotation);
    }

    /// <summary>
    /// A killer as large as the boss may stand over the eye: the camera backs away from it, along the floor, until its whole
    /// model is in front of the lens, or a wall comes first.
    /// </summary>
    private void StepBackFrom(Node killer, Vector3 target)
    {
        Bounds body = killer.GetAllInChildren<Renderer>().Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.Bounds));
        Vector3 eye = playerDefeatCamera.Position;
        if (body.IsEmpty || !body.Grown(KillerRoom).Contains(eye))
        {
            return;
        }

        Vector3 away = (eye - target).Flat();
        away = away.LengthSquared() > Maths.Tiny ? Vector3.Normalize(away) : -Node.Forward.Flat().Normalized();
        Bounds room = body.Grown(KillerRoom);
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float way = away[axis];
            if (MathF.Abs(way) > Maths.Tiny)
            {
                exit = MathF.Min(exit, ((way > 0 ? room.Max[axis] : room.Min[axis]) - eye[axis]) / way);
            }
        }

        if (Probe.Ray(eye, away, exit + WallRoom, wallLayer, out Hit wall))
        {
            exit = MathF.Max(0, wall.Distance - WallRoom);
        }

        playerDefeatCamera.Position = eye + (away * exit);
    }

    private Node ChooseWinRig(bool success)
    {
        if (GameManager.CurrentGameMode == GameMode.Bonus)
        {
            return playerTitanVictoryCameraContainer;
        }

        bool rescuedGirl = success && Arena.IsCampaign && !IsNextbot && CurrentLevel is { HaveToFindObjective: true, MissionType: TargetType.Girl };
        return rescuedGirl ? playerMissionVictoryCameraContainer : playerVictoryCameraContainer;
    }
}
