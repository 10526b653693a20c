/*
 * Rolls a weapon in Init and hands it over in Collect, so Init has to run first. In a campaign the
 * roll is a gun or a melee weapon, whose model is switched on, and the level equips the player.
 * Elsewhere it is a gun alone, given through the arena.
 */
namespace Vantorrow.Game.Characters;

/// <summary>A pick-up that swaps the player's weapon for the one it shows.</summary>
public sealed class WeaponSpawner : Collectible
{
    private const int LastSniperLevel = 3;
    private const float MeleeChance = 0.05f;

    public required Dictionary<GunType, Node> gunDict;
    public required Dictionary<MeleeType, Node> meleeDict;

    private CombatType _cbType;
    private GunType _gunType;
    private MeleeType _meleeType;

    private static Level Level => LevelController.Instance.CurrentLevel;

    public void Init()
    {
        if (!Arena.IsCampaign)
        {
            _gunType = Rng.Game.Pick(Enum.GetValues<GunType>());
            return;
        }

        // The pick-up hides itself on levels where the player is not a survivor.
        if (!Level.IsPlayerSurvivor())
        {
            Node.SetActive(false);
            return;
        }

        TurnOffAllModel();
        bool isEarlyLevel = Gm.data.user.DisplayedLevel <= LastSniperLevel;
        // Levels up to 3 give the sniper without a roll. Later a roll of 0.04 gives a melee weapon
        // and 0.05 or more a gun, so about one in twenty is melee.
        if (isEarlyLevel || Rng.Game.Range(0f, 1f) >= MeleeChance)
        {
            _cbType = CombatType.Range;
            _gunType = isEarlyLevel ? GunType.Sniper : Rng.Game.Pick(Enum.GetValues<GunType>());
            // A type without an entry in the dictionary shows no model, yet is still the one
            // handed over on collecting.
            gunDict.GetValueOrDefault(_gunType)?.SetActive(true);
        }
        else
        {
            _cbType = CombatType.Melee;
            _meleeType = Rng.Game.Pick(Enum.GetValues<MeleeType>());
            meleeDict.GetValueOrDefault(_meleeType)?.SetActive(true);
        }
    }

    public void TurnOffAllModel()
    {
        foreach (Node model in gunDict.Values.Concat(meleeDict.Values))
        {
            model.SetActive(false);
        }
    }

    public override void Collect(Node player)
    {
        if (!Arena.IsCampaign)
        {
            Arena.Current?.GetEquipmentForPlayer(_gunType);
        }
        else if (_cbType == CombatType.Range)
        {
            Announce(_gunType.ToString());
            Level.GetEquipmentForPlayer(_gunType);
        }
        else
        {
            Announce(_meleeType.ToString());
            Level.GetEquipmentForPlayer(_meleeType);
        }

        FightHud.Current?.ToggleButtonReloadAndHealthBar();
        FightHud.Current?.ToggleBuffButton();
        AudioAssistant.Shot(TypeSound.Buff);
    }

    private static void Announce(string weapon) => HudScreen.Current?.ShowPlayerNotification("Equiped " + weapon, false, false);
}
