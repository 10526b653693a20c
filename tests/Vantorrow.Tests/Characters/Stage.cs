/*
 * Stands in for a level while characters are tested. Tests fill the public lists and flags
 * directly, and the characters read them back through the ICampaignArena members. What the
 * characters report ends up as plain state, such as the kill streak, the killer and the endings,
 * on which a test can assert. The player has to be assigned before the members that reach through
 * it are called, since none of them checks it for null.
 */
namespace Vantorrow.Tests.Characters;

/// <summary>A campaign level reduced to its lists and its bookkeeping, which records what the characters report.</summary>
public sealed class Stage : Component, ICampaignArena
{
    public readonly List<Nextbot> nextbots = [];
    public readonly List<Survivor> survivors = [];
    /// <summary>Every end announced, also after the first, which the real level would ignore.</summary>
    public readonly List<(bool Victory, Node? Killer)> endings = [];
    public Player player = null!;
    /// <summary>
    /// Clearing this keeps the player's gun from firing; the first announced ending clears it too.
    /// </summary>
    public bool started = true;
    public bool haveToFindObjective;
    public int killStreak;

    public Player CurPlayer => player;

    public bool Started => started;

    public bool HaveToFindObjective => haveToFindObjective;

    public TargetType MissionType => TargetType.Speaker;

    public bool ShouldNextbotSuicide => false;

    public bool DoAllNextbotsDie => false;

    public int NumberOfRevivedNextbot { get; set; }

    public bool OneSurvivorLeft { get; private set; }

    public IReadOnlyList<Survivor> SurvivorList => survivors;

    public IReadOnlyList<Nextbot> NextbotList => nextbots;

    public Nextbot? Killer { get; private set; }

    public bool IsPlayerSurvivor() => player.Node.Layer == Layers.Survivor;

    public void IncreasePlayerKillStreak() => killStreak++;

    public void CheckIfOnlyOneNextbot()
    {
    }

    public void CheckIfLessThan5NextbotOnMap()
    {
    }

    /// <summary>
    /// An empty list also counts as all dead, because no living nextbot is found in it.
    /// </summary>
    public bool IsAllNextbotInListDie() => !nextbots.Exists(nextbot => nextbot.IsAlive);

    public bool IsAllSurvivorInListDie() => !survivors.Exists(survivor => survivor.IsAlive);

    /// <summary>
    /// The player adds one only while alive and on the Survivor layer: two living survivors and a
    /// living player give 3, but 2 once the player is a nextbot.
    /// </summary>
    public int GetNumberOfAliveSurvivor() => survivors.Count(survivor => survivor.IsAlive) + (IsPlayerSurvivor() && player.IsAlive ? 1 : 0);

    public void MakeOnlyOneSurvivorLast() => OneSurvivorLeft = true;

    public void SetAvailablePlayer(bool available) => player.SetAvailable(available);

    public void NotifyPlayerVictory(bool victory, Node? killer, bool rescued)
    {
        // Recorded ahead of the check on started, so a second ending is still listed although it
        // no longer turns on the camera.
        endings.Add((victory, killer));
        if (started)
        {
            player.TurnOnEndGameCamera(true, victory, killer, true);
        }

        started = false;
    }

    public void SetPlayerKiller(Nextbot killer) => Killer = killer;

    public void OnPlayerKilled(Node? killer) => NotifyPlayerVictory(false, killer, false);

    public void GetEquipmentForPlayer(MeleeType meleeType) => player.GetEquipment(meleeType);

    public void GetEquipmentForPlayer(GunType gunType) => player.GetEquipment(gunType);

    public void EnablePlayScreen()
    {
    }

    public void SetPlayerSkinActive(bool active)
    {
    }

    public void SetPlayerArmActive(bool active)
    {
    }
}
