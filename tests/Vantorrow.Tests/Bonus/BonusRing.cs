/*
 * Builds a bonus match on the combat floor for tests to drive directly, without menus or a
 * scripted player. The constructor fills the shared config, switches off the arena's own player,
 * ties spawner, timer and cutscene to one level, then activates the scene and steps once. Tests
 * start the level themselves and advance time through the arena, which is also what disposal ends.
 */
using Vantorrow.Content.Actors;
using Vantorrow.Content.Bonus;
using Vantorrow.Tests.Characters;

namespace Vantorrow.Tests.Bonus;

/// <summary>A bonus match on the combat floor: the real crowd and shell templates, a row of spawn points and a plain cutscene.</summary>
public sealed class BonusRing : IDisposable
{
    public BonusRing(int spawnPoints = 4)
    {
        Arena = new CombatArena(size: 120);
        Arena.Player.Node.SetActive(false);
        GameManager.CurrentGameMode = GameMode.Bonus;
        CombatArena.Config.bonusLevelConfig.toiletPrefab = [.. ToiletCrowd.Looks];
        CombatArena.Config.levelManagerConfig.playerPrefab = PlayerActor.Template;
        Scene = Arena.Root("Bonus scene");
        Pool = MakePool(Scene);
        var bonus = Scene.Child("Bonus");
        var spawns = bonus.Child("Spawns");
        // Spawn points stand nine to a row, 10 apart, with each further row 10 lower in z: point
        // 20 is at (-20, 0, 10).
        Spawner = bonus.Add(new BonusLevelSpawner
        {
            controller = null!,
            playerPosition = spawns.Child("Player spot"),
            enemyPositions = [.. Enumerable.Range(0, spawnPoints).Select(i => spawns.Child($"Spawn {i}", new Vector3(-40 + (i % 9) * 10, 0, 30 - (i / 9) * 10)))],
        });
        var timer = bonus.Add(new BonusLevelTimer { controller = null! });
        var cutscene = Scene.Child("Cutscene");
        var endgame = cutscene.Add(new BonusEndgame { controller = null!, cutscene = cutscene.Add<Timeline>() });
        // Level and parts refer to each other, so the parts are made with a null controller and
        // get the level just after this, before the scene is activated and stepped.
        Level = bonus.Add(new BonusLevel { spawner = Spawner, timer = timer, cutSceneController = endgame });
        (Spawner.controller, timer.controller, endgame.controller) = (Level, Level, Level);
        Scene.SetActive(true);
        Arena.Step();
    }

    public CombatArena Arena { get; }

    public Node Scene { get; }

    public BonusEnemyContainer Pool { get; }

    public BonusLevelSpawner Spawner { get; }

    public BonusLevel Level { get; }

    /// <summary>Enemies out of the pool and in the street.</summary>
    public static int OutOf(BonusEnemyContainer pool) => pool.Node.GetAllInChildren<BonusEnemy>().Count(enemy => enemy.Node.IsActive);

    /// <summary>
    /// Static, so that a test can put another pool under a root of its own once the ring's scene is
    /// gone.
    /// </summary>
    public static BonusEnemyContainer MakePool(Node parent)
    {
        var pool = parent.Child("Crowd").Add(new BonusEnemyContainer { bonusEnemyPrefab = BonusActors.Enemy });
        return pool;
    }

    public void Dispose() => Arena.Dispose();
}
