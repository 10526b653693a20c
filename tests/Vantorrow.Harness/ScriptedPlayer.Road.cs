namespace Vantorrow.Harness;

/// <summary>The scripted player's moves for a long road of campaign runs, whatever role and objective each run brings.</summary>
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// Plays the run under way to its victory screen as its role and objective call for: a nextbot chases the survivors, a
    /// survivor walks to the objective if there is one and else hunts the nextbots. A lost run is revived, a few times at most.
    /// </summary>
    public void WinTheRun(int revives = 5, float limit = 240)
    {
        var run = Level;
        static bool Over() => VictoryScreen.Instance is not null || DefeatScreen.Instance is not null;
        for (int tries = 0; ; tries++)
        {
            if (!run.IsPlayerSurvivor())
            {
                ChaseSurvivors(Over, limit);
            }
            else if (run.HaveToFindObjective)
            {
                // Once there, the objective's own scene plays out while the player stands still.
                ReachObjective(Over, limit);
            }
            else
            {
                HuntNextbots(Over, limit);
            }

            if (VictoryScreen.Instance is not null)
            {
                return;
            }

            if (tries >= revives)
            {
                throw new InvalidOperationException($"The run was lost {tries + 1} times.\n{string.Join('\n', Diary.TakeLast(30))}");
            }

            Revive();
        }
    }

    /// <summary>
    /// Starts a run from the menu's first page: as a nextbot when asked for and the role page offers one, else as a survivor
    /// with a gun; where the game leaves no choice, in the role that it gives.
    /// </summary>
    public void StartRunInRole(bool nextbot)
    {
        Until(() => MainScreen.Instance is { IsOnFirstPage: true }, 60);
        Press("START");
        var menu = MainScreen.Instance!;
        var page = menu.roleSelectScreen;
        Until(() => IsClickable(page.buttonSelectRandom) || menu.roleIntroScreen.Node.IsActive, 5);
        if (!menu.roleIntroScreen.Node.IsActive)
        {
            Button? card = nextbot ? page.buttonSelectNextbot.FirstOrDefault(c => c.Node.IsActive)?.chooseNextbotButton : null;
            card ??= page.buttonSelectSurvivors.FirstOrDefault(c => c.Node.IsActive && Enum.TryParse<GunType>(c.weaponText.Text, out _))?.chooseSurvivorButton;
            Press(card ?? page.buttonSelectRandom);
        }

        Until(() => PlayScreen.Instance is { IsShowing: true }, 30);
        Note($"run {Gm.data.user.level} begins as {(Level.IsPlayerSurvivor() ? $"a survivor with {Me.CurrentGunType}" : "a nextbot")}");
    }

    /// <summary>
    /// At the first page of the menu or the boss lobby, answers whatever has opened over it, as a player keen to play on would:
    /// the boss mode's introduction (waiting for the boss tile to light), the timed gift and the money earned while away (the
    /// plain claim), a reward, a skin offer (turned down) or a request for stars (later).
    /// </summary>
    public void ClearTheMenu()
    {
        Until(() => MainScreen.Instance is { IsOnFirstPage: true } || BossMainScreen.Instance is { IsOnFirstPage: true }, 60, "a menu's first page");
        for (int answered = 0; ; answered++)
        {
            Game.Run(0.3f);
            Button? answer = PopupIntroduceBoss.Instance?.okButton
                ?? (PopupGift.Instance is { } gift ? (IsClickable(gift.giftShowingScreen.claimButton) ? gift.giftShowingScreen.claimButton : gift.buttonClose) : null)
                ?? PopupOfflineIncome.Instance?.claimButton
                ?? PopupReceiveItem.Instance?.claimButton
                ?? PopupOfferItem.Instance?.closeButton
                ?? ButtonLabelled("LATER");
            if (answer is null)
            {
                return;
            }

            if (answered > 6)
            {
                throw new InvalidOperationException($"The menu keeps asking.\n{DescribeScreen()}");
            }

            bool introduction = PopupIntroduceBoss.Instance is not null;
            Press(answer);
            if (introduction)
            {
                var tile = MainScreen.Instance!.buttonBossMode;
                Until(() => tile.fightable.IsActive && Gm.data.user.hasIntroducedBoss, 5);
                Note("the boss mode is introduced");
            }
        }
    }

    /// <summary>
    /// Fights the boss of the lobby to the end with the free random gun: a lost fight is revived a few times, and then left.
    /// Answers whether the boss fell; either way the lobby's first page is open afterwards.
    /// </summary>
    public bool FightTheBossToTheEnd(int revives = 2, float limit = 300)
    {
        ClearTheMenu();
        StartBossFight();
        for (int tries = 0; ; tries++)
        {
            FightTheBoss(() => BossVictoryScreen.Instance is not null || BossDefeatScreen.Instance is not null, limit);
            if (BossVictoryScreen.Instance is not null)
            {
                ClaimTheBossVictory();
                ClearTheMenu();
                return true;
            }

            if (tries >= revives)
            {
                Press(BossDefeatScreen.Instance!.restartButton);
                AwaitTheLobby();
                ClearTheMenu();
                return false;
            }

            ReviveInTheBossFight();
        }
    }

    /// <summary>
    /// Where to step to come down from the rim of a ledge: the motor stands on a rim as on a floor, and a walk along the rim
    /// may never leave it. On a rim the ground under the middle of the feet lies well below them; the step goes away from the
    /// side that holds them up.
    /// </summary>
    private static bool OffTheRim(Vector3 feet, out Vector3 step)
    {
        step = feet;
        var lift = new Vector3(0, 0.3f, 0);
        if (!Me.PlayerMovementController.IsGrounded || Probe.Ray(feet + lift, -Vector3.UnitY, 0.7f, Layers.Blockers, out _))
        {
            return false;
        }

        var support = Vector3.Zero;
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.Tau / 8;
            var way = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            if (Probe.Ray(feet + (way * 0.6f) + lift, -Vector3.UnitY, 1, Layers.Blockers, out Hit ground) && MathF.Abs(ground.Point.Y - feet.Y) < 0.4f)
            {
                support += way;
            }
        }

        if (support.LengthSquared() < 0.01f)
        {
            return false;
        }

        step = feet - (Vector3.Normalize(support) * 1.5f);
        return true;
    }

    private Vector3 _stuckGoal;
    private float _bestToGoal;
    private float _stuckFor;
    private Vector3 _detour;
    private float _detourFor;
    private int _detourSide = 1;
    private int _stuckTimes;
    private float _jumpFor;

    /// <summary>
    /// The corner to make for instead of the next one when the feet have come no nearer the goal for a while: a jump on the way,
    /// or a step to the side of it, taken for a second, now left and now right, after which the way is planned afresh. The mesh lets agents
    /// climb a little higher than the player's feet step, so a way along the mesh can run into a ledge that the player must
    /// come at from elsewhere.
    /// </summary>
    private Vector3 Unstuck(Vector3 feet, Vector3 next, Vector3 goal)
    {
        if (_jumpFor > 0)
        {
            _jumpFor -= Game.FrameSeconds;
            Game.Hold(Key.Space, _jumpFor > 0);
        }

        if (_detourFor > 0)
        {
            _detourFor -= Game.FrameSeconds;
            if ((_detour - feet).Flat().Length() > 0.3f && _detourFor > 0)
            {
                return _detour;
            }

            _detourFor = 0;
            _walker.Forget();
        }

        float toGoal = (goal - feet).Flat().Length();
        if (next == feet || (goal - _stuckGoal).Length() > 1.5f || toGoal < _bestToGoal - 0.5f)
        {
            (_stuckGoal, _bestToGoal, _stuckFor) = (goal, toGoal, 0);
            return next;
        }

        _stuckFor += Game.FrameSeconds;
        var way = (next - feet).Flat();
        if (_stuckFor < 2 || way.LengthSquared() < 0.01f || toGoal < 1)
        {
            return next;
        }

        // First a jump on the way, as over a ledge a little too high to step onto; then steps to either side.
        if (_stuckTimes++ % 3 == 0)
        {
            (_jumpFor, _bestToGoal, _stuckFor) = (0.25f, toGoal, 0);
            Note($"no way made at {feet}: jump");
            return next;
        }

        way = Vector3.Normalize(way);
        var side = new Vector3(way.Z, 0, -way.X) * _detourSide;
        _detourSide = -_detourSide;
        _detour = Nav.Sample(feet + (side * 1.5f) - (way * 0.5f), 1);
        (_detourFor, _bestToGoal, _stuckFor) = (1, toGoal, 0);
        Note($"no way made at {feet}: step aside to {_detour}");
        return _detour;
    }
}
