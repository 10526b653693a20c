namespace Vantorrow.Harness;

/// <summary>The scripted player's boss fights: picking a gun in the lobby, and a fight that keeps its distance and dodges.</summary>
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// The distance from the boss that the fight keeps at least: inside the boss's notice, so that it comes, and outside its stomp;
    /// a boss whose stomp reaches farther is fought from a little beyond its reach.
    /// </summary>
    private const float FightingDistance = 9;

    /// <summary>The player's own clearance, added to the reach of every danger.</summary>
    private const float BossDodgeClearance = 1.4f;

    /// <summary>How far a dodge looks for a safe place in one go.</summary>
    private const float DodgeStep = 4;

    /// <summary>A rock is feared from its throw until shortly after it has landed.</summary>
    private const float RockFearSeconds = 2.1f;

    private readonly Dictionary<Rock, (Vector3 Landing, float Age)> _rocks = [];
    private readonly List<(Vector3 Centre, float Radius)> _hazards = [];
    private float _hazardAge = float.MaxValue;
    private Vector3 _dodgeWay;

    /// <summary>How many rocks the bosses have thrown at the player.</summary>
    public int RocksThrown { get; private set; }

    /// <summary>How often a boss has hurt the player.</summary>
    public int TimesHurt { get; private set; }

    /// <summary>How often the player has stepped out of a danger that came for it.</summary>
    public int Dodges { get; private set; }

    /// <summary>Starts a boss fight from the lobby's first page with the gun asked for, taking its card on the gun page.</summary>
    public void StartBossFightWith(GunType gun)
    {
        Until(() => BossMainScreen.Instance is { IsOnFirstPage: true }, 60);
        Press("START");
        var page = BossMainScreen.Instance!.roleSelectScreen;
        Until(() => IsClickable(page.buttonSelectRandom), 5);
        var card = page.buttonSelectSurvivors.FirstOrDefault(c => c.Node.IsActive && c.weaponText.Text == $"{gun}")
            ?? throw new InvalidOperationException($"The gun page offers no {gun}.\n{DescribeScreen()}");
        Press(card.chooseSurvivorButton);
        Until(() => BossPlayScreen.Instance is { IsShowing: true }, 30);
        Note($"the boss fight begins with {Me.CurrentGunType} against {BossMap.CurBoss?.BossName}");
    }

    /// <summary>
    /// A fair fight: keeps the boss in the crosshair from a few metres beyond its stomp, and steps aside whenever a rock is on
    /// its way, the boss runs at the player or winds up a stomp, or a skill's hazard lies near, until the condition holds.
    /// </summary>
    /// <param name="provoke">
    /// While this holds, the player holds its fire and walks into the boss's notice whenever the boss is not after it, so that
    /// the boss comes and attacks: a boss uses its skill only as an attack begins.
    /// </param>
    public void FightTheBoss(Func<bool> done, float limit = 200, Func<bool>? provoke = null)
    {
        Note("fight the boss, dodging its rocks and stomps");
        _rocks.Clear();
        _hazardAge = float.MaxValue;
        float health = Me.GetCurrentHealth();
        bool wasSafe = true;
        PlayUntil(done, limit, () =>
        {
            TrackRocks();
            if (Me.GetCurrentHealth() < health)
            {
                TimesHurt++;
                var near = BossMap.CurBoss;
                Note($"hurt, {Me.GetCurrentHealth():0} left, at {Me.Node.Position}, the boss {near?.BossBehaviorController.CurBossState} at {near?.Node.Position}; "
                    + string.Join(", ", _rocks.Select(r => $"rock {r.Value.Age:0.0} s for {r.Value.Landing} at {r.Key.Node.Position}")));
            }

            health = Me.GetCurrentHealth();
            if (BossMap.CurBoss is not { IsAlive: true } boss || !Me.IsAlive || !Me.IsActive)
            {
                StandStill();
                return;
            }

            var feet = Me.Node.Position;
            bool holding = provoke?.Invoke() == true;
            var aim = holding ? feet + (Me.Node.Forward.Flat().Normalized() * 0.5f) : boss.TargetWP.Position;
            var dangers = Dangers(boss);
            float fromBoss = (boss.Node.Position - feet).Flat().Length();
            var mind = boss.BossBehaviorController;
            if (holding && mind.CurBossState is BossStateE.Idle or BossStateE.Patrol && fromBoss > mind.SenseDistance - 1.5f)
            {
                KeepSprinting();
                WalkToward(boss.Node.Position, aim);
                return;
            }

            float keep = MathF.Max(FightingDistance, Reach(boss) + 3.5f);
            bool safe = !dangers.Any(d => (d.Centre - feet).Flat().Length() < d.Radius);
            Dodges += wasSafe && !safe ? 1 : 0;
            wasSafe = safe;
            if (safe && MathF.Abs(fromBoss - keep) < 2.5f)
            {
                (_dodgeWay, _sprintCheckFrom, _sprintCheckTime) = (default, feet, 0);
                StandStill();
                LookAt(aim);
                return;
            }

            KeepSprinting();
            WalkToward(SafestStep(feet, boss.Node.Position, keep, dangers), aim);
        });
        StandStill();
    }

    /// <summary>
    /// Notes every rock that leaves the boss's hand, with where it will land: where the player stood at the throw. The pool lends
    /// its rocks out again and again, so a rock known for longer than a flight and its lie is taken for a fresh throw.
    /// </summary>
    private void TrackRocks()
    {
        foreach (var rock in _rocks.Keys.ToList())
        {
            var (landing, age) = _rocks[rock];
            _rocks[rock] = (landing, age + Game.FrameSeconds);
            if (!rock.Node.IsLive() || !rock.Node.ActiveSelf || age > RockFearSeconds + 3)
            {
                _rocks.Remove(rock);
            }
        }

        if (RockContainer.Instance is not { } pool)
        {
            return;
        }

        foreach (var rock in pool.Node.GetAllInChildren<Rock>())
        {
            if (rock.Node.ActiveSelf && !_rocks.ContainsKey(rock))
            {
                _rocks[rock] = (Me.Node.Position, 0);
                RocksThrown++;
            }
        }
    }

    /// <summary>Circles round the places to keep clear of.</summary>
    private List<(Vector3 Centre, float Radius)> Dangers(Game.Modes.Boss boss)
    {
        const float body = BossDodgeClearance;
        var dangers = new List<(Vector3 Centre, float Radius)>();
        foreach (var (rock, (landing, age)) in _rocks)
        {
            if (age < RockFearSeconds)
            {
                // A rock hurts all along its way down, not only where it lands.
                for (float along = 0; along <= 1; along += 0.25f)
                {
                    dangers.Add((Vector3.Lerp(rock.Node.Position, landing, along), rock.impactZone.Radius + body + 0.6f));
                }
            }
        }

        foreach (var fighter in BossMap.Node.GetAllInChildren<Game.Modes.Boss>().Where(b => b.IsAlive))
        {
            var mind = fighter.BossBehaviorController;
            // While it throws, rocks leave its hand as big as they will land.
            float reach = Reach(fighter) + (mind.CurBossState == BossStateE.Attack ? 1.5f : 0);
            dangers.Add((fighter.Node.Position, reach));
            if (mind.CurBossState == BossStateE.Chase)
            {
                dangers.Add((mind.agent.Destination, reach));
            }
        }

        dangers.AddRange(Hazards());
        return dangers;
    }

    /// <summary>How near the boss the player may not come: the reach of its stomp, and a margin.</summary>
    private static float Reach(Game.Modes.Boss boss)
    {
        var mind = boss.BossBehaviorController;
        return (mind.ImpactRange * mind.bossAttackArea.Node.LocalScale.X) + BossDodgeClearance + 1;
    }

    private Vector3 _sprintCheckFrom;
    private float _sprintCheckTime;

    /// <summary>
    /// Sprints while dodging: the sprint key toggles, so it is pressed again whenever the feet have been found moving at a walk
    /// over the last half second.
    /// </summary>
    private void KeepSprinting()
    {
        var feet = Me.Node.Position;
        _sprintCheckTime += Game.FrameSeconds;
        if (_sprintCheckTime < 0.5f)
        {
            return;
        }

        float speed = (feet - _sprintCheckFrom).Flat().Length() / _sprintCheckTime;
        var movement = ConfigManager.Instance.gameCfg.playerMovementConfig;
        if (speed > movement.walkSpeed * 0.8f && speed < (movement.walkSpeed + movement.sprintSpeed) / 2)
        {
            Game.World.Controls.Press(Key.LeftShift);
            Game.World.Controls.Release(Key.LeftShift);
        }

        (_sprintCheckFrom, _sprintCheckTime) = (feet, 0);
    }

    /// <summary>The trigger zones that a skill has left on the map, looked up again every half second.</summary>
    private List<(Vector3 Centre, float Radius)> Hazards()
    {
        _hazardAge += Game.FrameSeconds;
        if (_hazardAge < 0.5f)
        {
            return _hazards;
        }

        _hazardAge = 0;
        _hazards.Clear();
        foreach (var zone in BossMap.Node.GetAllInChildren<Collider>(includeInactive: true))
        {
            if (zone.IsTrigger && zone.Node.GetInParent<Game.Modes.Boss>() is null && zone.Node.GetInParent<Player>() is null
                && zone.Node.GetInParent<Rock>() is null)
            {
                var bounds = zone.Bounds;
                var size = bounds.Max - bounds.Min;
                _hazards.Add(((bounds.Min + bounds.Max) / 2, (MathF.Max(size.X, size.Z) / 2) + 1.6f));
            }
        }

        return _hazards;
    }

    /// <summary>
    /// The best place a few steps away: out of every danger, near the fighting distance from the boss, on the mesh and in the
    /// way already taken, so that the dodge does not dither.
    /// </summary>
    private Vector3 SafestStep(Vector3 feet, Vector3 boss, float keep, List<(Vector3 Centre, float Radius)> dangers)
    {
        const int ways = 16;
        var anchors = BossMap.data;
        var middle = (anchors.bossPosition.Position + anchors.playerPosition.Position) / 2;
        Vector3 best = feet, bestWay = _dodgeWay;
        float bestScore = float.MaxValue;
        for (int i = 0; i < ways; i++)
        {
            float angle = i * MathF.Tau / ways;
            var way = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            if (!Nav.TrySample(feet + (way * DodgeStep), 0.6f, out var spot) || (spot - feet).Flat().Length() < DodgeStep * 0.6f)
            {
                continue;
            }

            // Near the middle of the map there is room to dodge either way.
            float score = MathF.Abs((boss - spot).Flat().Length() - keep) + (0.25f * (spot - middle).Flat().Length());
            foreach (var (centre, radius) in dangers)
            {
                // Both the spot and the way to it count: a dodge through a landing rock is no dodge.
                float clear = MathF.Min((centre - spot).Flat().Length(), (centre - (feet + spot) / 2).Flat().Length());
                if (clear < radius)
                {
                    score += 20 + ((radius - clear) * 10);
                }
            }

            if (_dodgeWay != default)
            {
                score += (1 - Vector3.Dot(_dodgeWay, way)) * 1.5f;
            }

            if (score < bestScore)
            {
                (bestScore, best, bestWay) = (score, spot, way);
            }
        }

        _dodgeWay = bestWay;
        return best;
    }

    /// <summary>Takes the plain reward of the boss victory, turning down a skin offer or a request for stars, and waits for the lobby.</summary>
    public void ClaimTheBossVictory()
    {
        var screen = BossVictoryScreen.Instance!;
        for (Until(() => IsClickable(screen.backToMainScreenButton) || AskedSomething(), 15); AskedSomething(); Until(() => IsClickable(screen.backToMainScreenButton) || AskedSomething(), 15))
        {
            if (PopupOfferItem.Instance is { } offer)
            {
                Press(offer.closeButton);
            }
            else
            {
                Press("LATER");
            }
        }

        Press(screen.backToMainScreenButton, 15);
        AwaitTheLobby();
    }

    /// <summary>Waits until the lobby's first page can be used: the interstitial that may come over it has closed.</summary>
    public void AwaitTheLobby() =>
        Until(() => BossMainScreen.Instance is { IsOnFirstPage: true } && ButtonLabelled("START") is { } start && IsClickable(start), 30, "the lobby can be used");

    /// <summary>Walks up to the boss looking at the floor, so that the gun finds nothing, and waits there until the boss has won.</summary>
    public void LetTheBossWin(float limit = 120)
    {
        Note("walk up to the boss looking at the floor");
        PlayUntil(() => BossDefeatScreen.Instance is not null, limit, () =>
        {
            var feet = Me.Node.Position;
            var floor = feet + (Me.Node.Forward.Flat().Normalized() * 0.5f);
            if (BossMap.CurBoss is { } boss && (boss.Node.Position - feet).Flat().Length() > 5)
            {
                WalkToward(boss.Node.Position, floor);
            }
            else
            {
                StandStill();
                LookAt(floor);
            }
        });
    }

    /// <summary>Watches the revive ad on the boss defeat screen and waits until the fight goes on.</summary>
    public void ReviveInTheBossFight()
    {
        Press(BossDefeatScreen.Instance!.reviveButton, 5);
        Until(() => BossPlayScreen.Instance is { IsShowing: true } && Me.IsAlive && !BossMap.Notified, 10);
        Note("revived");
    }
}
