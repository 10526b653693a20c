/*
 * Builds a level's contents each time the level is enabled. LoadLevel first applies the layout
 * variant, which supplies the player's spawn point and decides whether there is an objective. It
 * then spawns survivors, nextbots, the player and pets, links the characters to this level, and
 * gives the others their looks. The player's role, skin and pet model are left to the methods that
 * run after the role is chosen.
 */
namespace Vantorrow.Game.Levels;

/// <summary>What happens when the scene loads: the layout variant, the objective, and the characters with their looks.</summary>
public sealed partial class Level
{
    private const int NumberOfNextbotAvatar = 3;
    private const string TutorialSkin = "Skin5";

    /// <summary>From this saved level on, objectives (and levels without one) repeat in a fixed cycle.</summary>
    private const int ObjectiveCycleStart = 3;
    private const int ObjectiveCycle = 5;

    private Node? IntroCamera => LevelPreconfigData.OfCircle(preconfigData.levelCameras, LevelController.Instance.CurrentLevelCircle);

    /// <summary>Whether the menu's camera still looks at the level, from the load until the player's own view takes over.</summary>
    public bool IsIntroCameraOn => IntroCamera?.ActiveSelf == true;

    /// <summary>
    /// Levels 3 to 7 give places 0 to 4 and level 8 starts again at 0. Below level 3 the remainder
    /// is negative (level 1 gives -2), so it matches no place tested here.
    /// </summary>
    private int ObjectiveCyclePlace => (User.level - ObjectiveCycleStart) % ObjectiveCycle;

    private void LoadLevel()
    {
        // Has to run before CreatePlayer, which reads the spawn point set in it.
        LoadLevelPreconfig(LevelController.Instance.CurrentLevelCircle);
        Hud?.spriteFollowContainer.TakeAllBack();
        _playerKillStreak = 0;
        _levelHadStarted = false;
        CreateSurvivors();
        CreateNextbots();
        CreatePlayer();
        CreatePets();
        foreach (var character in Npcs().Append(_player))
        {
            character.SetCurrentLevel(this);
        }

        DressNextbots();
        DressSurvivors();
        // The last pet is the player's; SetPetModelForPlayer gives it its model from the equipped
        // pet.
        foreach (var pet in _petList.SkipLast(1))
        {
            pet.InitPet(Rng.Game.Pick(Config.petModelConfig.petModelInfors).petModelPrefab);
        }
    }

    private void LoadLevelPreconfig(int circle)
    {
        _levelCharacterPosition.playerPosition = LevelPreconfigData.OfCircle(preconfigData.configPlayerPositions, circle)!;
        IntroCamera?.SetActive(true);
        // Overwrites the value in the scene's data on every load. Tutorial levels have no
        // objective.
        preconfigData.haveToFindObjective = User.hasPlayerDoneTutorial && ShouldFindExit();
        if (HaveToFindObjective)
        {
            LevelPreconfigData.OfCircle(preconfigData.levelExitSignsContainers, circle)?.SetActive(true);
            _levelObjective = LevelPreconfigData.OfCircle(preconfigData.levelObjectives, circle);
            _levelObjective?.Node.SetActive(true);
            _levelObjective?.SetActiveObjective(GetRandomType());
            LevelTarget?.Prepare();
        }

        preconfigData.levelTrap?.SetActive(false);
    }

    /// <summary>
    /// Levels 0 and 5 are fixed exceptions; place 1 adds levels 4, 9, 14 and so on. Level 10 shares
    /// place 2 with level 5 but does have an objective.
    /// </summary>
    private bool ShouldFindExit() => User.level is not (0 or 5) && ObjectiveCyclePlace != 1;

    /// <summary>
    /// Nothing is random here: the saved level decides. Level 1 gets Speaker and level 2 Core by
    /// the first two arms, level 3 Girl (place 0), level 7 Core (place 4), level 6 Speaker by the
    /// default.
    /// </summary>
    private TargetType GetRandomType() => (User.level, ObjectiveCyclePlace) switch
    {
        (1, _) => TargetType.Speaker,
        (2, _) or (_, 4) => TargetType.Core,
        (_, 0) => TargetType.Girl,
        _ => TargetType.Speaker,
    };

    private void CreateSurvivors()
    {
        foreach (var point in _levelCharacterPosition.survivorPositionsList)
        {
            _survivorList.Add(SpawnAt(Config.levelManagerConfig.survivorPrefab, point.Position));
        }
    }

    private void CreateNextbots()
    {
        var routes = nextbotWayPointsContainers?.Children ?? [];
        foreach (var (number, point) in _levelCharacterPosition.nextbotPositionsList.Index())
        {
            var nextbot = SpawnAt(Config.levelManagerConfig.nextbotPrefab, point.Position);
            _nextbotList.Add(nextbot);
            if (routes.Count > 0)
            {
                // Routes are dealt out in turn: with two routes, nextbots 0, 2 and 4 share the
                // first, 1 and 3 the second.
                nextbot.InitWayPoints(routes[number % routes.Count]);
            }
        }
    }

    private void CreatePlayer()
    {
        var point = _levelCharacterPosition.playerPosition;
        _player = SpawnAt(Config.levelManagerConfig.playerPrefab, point.Position);
        _player.Node.Rotation = point.Rotation;
        _player.TurnOnCamera(false);
    }

    /// <summary>
    /// Runs after all characters exist and adds the player's pet last, because other code finds it
    /// as the last entry of _petList. In the tutorial only the player gets one.
    /// </summary>
    private void CreatePets()
    {
        var npcOwners = User.hasPlayerDoneTutorial ? _survivorList.Concat<Character>(_nextbotList) : [];
        foreach (var owner in npcOwners.Append(_player))
        {
            var pet = SpawnAt(Config.petModelConfig.petPrefab, owner.Node.Position);
            pet.InitOwner(owner);
            _petList.Add(pet);
        }
    }

    private T SpawnAt<T>(ITemplate<T> template, Vector3 position)
        where T : Component
    {
        var spawned = template.Spawn(Node);
        spawned.Node.Position = position;
        return spawned;
    }

    private void DressNextbots()
    {
        // A copy, so that taking looks out of it cannot change the shared configuration.
        var catalogue = Config.nextbotModelConfig.nextbotModelInfors.ToList();
        for (int i = 0; i < NumberOfNextbotAvatar; i++)
        {
            _chosenNextbotModel.Add(Rng.Game.Take(catalogue));
        }

        foreach (var nextbot in _nextbotList)
        {
            // Picks from the few looks chosen for this level, so several nextbots can wear the
            // same one.
            var look = Rng.Game.Pick(_chosenNextbotModel);
            nextbot.ModelController.SetNextbotSkin(look.nextbotModelPrefab, look.nextbotIcon.Name);
        }
    }

    private void DressSurvivors()
    {
        var catalogue = Config.survivorModelConfig;
        foreach (var survivor in _survivorList)
        {
            // In the tutorial all survivors wear the same fixed skin, which the catalogue must
            // therefore contain.
            var skin = User.hasPlayerDoneTutorial ? Rng.Game.Pick(catalogue.survivorModelInfors) : catalogue.FindSurvivorModel(TutorialSkin)!;
            survivor.survivorModelController.SetSurvivorSkin(skin.survivorModelPrefab);
        }
    }
}
