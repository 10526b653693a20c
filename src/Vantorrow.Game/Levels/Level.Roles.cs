/*
 * Applies the chosen role to the player and brings both teams onto the map. MakePlayerSurvivor
 * stores the role as the player's layer, and nearly everything else here reads it back through
 * IsPlayerSurvivor, so it must run before InitializeVariable. InitializeVariable then trims the
 * teams, places and activates everyone, switches off the character whose slot the player takes,
 * and only then hands out targets. Skin, arm and gear methods can be called separately on the
 * spawned player.
 */
namespace Vantorrow.Game.Levels;

/// <summary>The player's role and gear, and the line-up of both sides once the role is known.</summary>
public sealed partial class Level
{
    private const float NextbotSightHeight = 0.4f;
    private const float IdleCorrectionDelay = 0.05f;
    private const int NextbotsReplacedByPlayer = 2;
    private const float CageThreshold = 0.65f;
    private const int LastLevelWithoutCages = 3;
    private const int LastLevelWithMarkers = 5;
    private const float MarkerSeconds = 5;
    private const float MarkerDelayWithoutHud = 1;
    private const string NoPet = "None";

    public void MakePlayerSurvivor(bool survivor)
    {
        // The layer is the only record of the role in this class; changing it elsewhere changes
        // the player's side.
        _player.Node.Layer = survivor ? Layers.Survivor : Layers.Nextbot;
        _player.SetPlayerSightHeight(survivor ? 0 : NextbotSightHeight);
        _levelObjective?.Node.SetActive(survivor);
        preconfigData.spawnerContainer?.InitWPSpawner();
    }

    public void SetSurvivorModelPlayer(string skinName)
    {
        _player.SetPlayerModel(skinName, false);
    }

    public void SetNextbotModelPlayer(int nextbotId)
    {
        _player.SetPlayerModelAsNextbot(nextbotId);
    }

    public void SetPetModelForPlayer()
    {
        string name = Gm.HasPlayerEquipedAnyPet();
        // With no pet equipped, or a name the store does not know, the player's pet keeps its
        // current state.
        if (name != NoPet && Gm.GetPetStoreInfor(name) is { } pet)
        {
            _petList[^1].InitPet(pet.petModelPrefab);
        }
    }

    public void GetEquipmentForPlayer(MeleeType weapon)
    {
        _player.GetEquipment(weapon);
        // The idle animation is chosen again shortly after the gear change, and
        // CorrectPlayerIdleAnim skips a player who is a nextbot.
        CallLater(IdleCorrectionDelay, CorrectPlayerIdleAnim);
    }

    public void GetEquipmentForPlayer(GunType gun)
    {
        _player.GetEquipment(gun);
        CallLater(IdleCorrectionDelay, CorrectPlayerIdleAnim);
    }

    public void CorrectPlayerIdleAnim()
    {
        if (!_player.IsNextbot)
        {
            PlayerModel.PlayPrepare(_levelHadStarted);
        }
    }

    public void SetPlayerSkinActive(bool active)
    {
        // At most one of the two body models is on, the one for the current role; passing false
        // turns both off.
        PlayerModel.TurnSurvivorModel(active && IsPlayerSurvivor());
        PlayerModel.TurnNextbotModel(active && !IsPlayerSurvivor());
    }

    public void SetPlayerArmActive(bool active)
    {
        PlayerModel.TurnArmModel(active);
    }

    /// <summary>Brings everybody into the level once the role intro has closed; the camera then flies to the player.</summary>
    public void InitializeVariable()
    {
        AudioAssistant.Instance.PlayMusic("LoadingTheme");
        Notified = false;
        _cameraEvents.AwaitPlayerView();
        IntroCamera?.SetActive(false);
        if (User.hasPlayerDoneTutorial)
        {
            // Trims before anything is placed, because list positions decide which spawn point
            // each character gets.
            AdjustNPCNumber();
        }

        SetActivePlayer(true);
        CheckSurvivorOnPrison();
        SetActiveSurvivorsList(true);
        SetActiveNextbotsList(true);
        SetActivePetsList(true);
        // Has to follow the list activations, which would otherwise switch the replaced character
        // on again, and precede the target assignment, which leaves out inactive characters.
        CheckIfPlayerIsSurvivor();
        AssignRefTargetForNPCs();
        LevelTarget?.TurnHighlightHint(false);
        if (!User.hasPlayerDoneTutorial)
        {
            return;
        }

        if (Hud.IsLive())
        {
            CheckIfShouldCreateTargetUIOnNextbots();
        }
        else
        {
            // Tried once more after a second; if the play screen is still not there, the method
            // returns without creating markers.
            CallLater(MarkerDelayWithoutHud, CheckIfShouldCreateTargetUIOnNextbots);
        }
    }

    public void CheckIfShouldCreateTargetUIOnNextbots()
    {
        if (User.DisplayedLevel > LastLevelWithMarkers || !Hud.IsLive())
        {
            return;
        }

        IEnumerable<Character> enemies = IsPlayerSurvivor() ? _nextbotList : _survivorList;
        foreach (var enemy in enemies.Where(IsOnAndAlive))
        {
            Hud.CreateUITarget(enemy, User.hasPlayerDoneTutorial ? MarkerSeconds : 0);
        }
    }

    private static void PlaceAndSwitch(Character character, Node point, bool on)
    {
        character.Node.SetPose(point.Position, point.Rotation);
        character.Node.SetActive(on);
    }

    private static void SwitchWithPet(Character character, bool on)
    {
        character.SetActivePet(on);
        character.Node.SetActive(on);
    }

    /// <summary>
    /// Halves the player's own side, rounding down what is removed: of 5 survivors 2 go, 3 stay,
    /// and one of those is later switched off for the player. On the nextbot side two go, so at
    /// least three must have been spawned: RemoveRange needs two and CheckIfPlayerIsSurvivor a last
    /// entry.
    /// </summary>
    private void AdjustNPCNumber()
    {
        if (IsPlayerSurvivor())
        {
            // Removing from the front shifts the rest: with 5 survivors, the third now takes the
            // first spawn point.
            _survivorList.RemoveRange(0, _survivorList.Count / 2);
        }
        else
        {
            _nextbotList.RemoveRange(0, NextbotsReplacedByPlayer);
        }
    }

    private void CheckSurvivorOnPrison()
    {
        bool cagesAllowed = User.hasPlayerDoneTutorial && User.DisplayedLevel > LastLevelWithoutCages && IsPlayerSurvivor();
        foreach (var survivor in _survivorList)
        {
            // A roll is drawn for each survivor even when cages are not allowed, as the draw
            // stands first. If rolls are even between 0 and 1, about 35 in 100 survivors are
            // caged.
            if (Rng.Game.Value() >= CageThreshold && cagesAllowed)
            {
                survivor.InitCage();
            }
            else
            {
                survivor.SetLocked(false);
            }
        }
    }

    private void SetActivePlayer(bool on)
    {
        PlaceAndSwitch(_player, _levelCharacterPosition.playerPosition, on);
    }

    private void SetActiveSurvivorsList(bool on)
    {
        foreach (var (number, survivor) in _survivorList.Index())
        {
            // The index must exist among the spawn points. It does, since one character was
            // spawned per point and the list only shrinks afterwards.
            PlaceAndSwitch(survivor, _levelCharacterPosition.survivorPositionsList[number], on);
        }
    }

    private void SetActiveNextbotsList(bool on)
    {
        foreach (var (number, nextbot) in _nextbotList.Index())
        {
            PlaceAndSwitch(nextbot, _levelCharacterPosition.nextbotPositionsList[number], on);
        }
    }

    private void SetActivePetsList(bool on)
    {
        foreach (var owner in Npcs().Append(_player))
        {
            // Pets of inactive owners are left as they are. The player's pet is shown only when
            // one is equipped.
            if (owner.Node.ActiveSelf && owner.currentPet is { } pet)
            {
                // Trimming the crowd moves characters to other spawn points, and their pets go with them.
                pet.Node.Position = owner.Node.Position;
                pet.Node.SetActive(on && (owner != _player || Gm.HasPlayerEquipedAnyPet() != NoPet));
            }
        }
    }

    /// <summary>The player takes the last slot of their own side; whoever held it stays in the list, switched off.</summary>
    private void CheckIfPlayerIsSurvivor()
    {
        SwitchWithPet(_survivorList[^1], !IsPlayerSurvivor());
        SwitchWithPet(_nextbotList[^1], IsPlayerSurvivor());
    }

    /// <summary>
    /// Gives each active, living character the opposing side as an array, with the player added to
    /// their own team. The arrays are built once, so a later change to the lists does not reach
    /// them.
    /// </summary>
    private void AssignRefTargetForNPCs()
    {
        var survivors = _survivorList.FindAll(IsOnAndAlive);
        var nextbots = _nextbotList.FindAll(IsOnAndAlive);
        Character[] prey = IsPlayerSurvivor() ? [.. survivors, _player] : [.. survivors];
        Character[] hunters = IsPlayerSurvivor() ? [.. nextbots] : [.. nextbots, _player];
        nextbots.ForEach(nextbot => nextbot.InitVision(prey));
        survivors.ForEach(survivor => survivor.InitVision(hunters));
    }
}
