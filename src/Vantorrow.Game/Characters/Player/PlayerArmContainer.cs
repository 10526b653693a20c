/*
 * Keeps first-person arms in three slots and shows one of them at a time. InitPlayerArm builds an
 * arm into its slot and TurnOnArm returns to one built earlier; both end in Show, which also hands
 * the arm's animator to the model controller. InitPlayerModelController must run before either,
 * since Show calls that controller.
 */
namespace Vantorrow.Game.Characters;

/// <summary>Holds the first-person arm on the camera rig, in the slot of its kind.</summary>
public sealed class PlayerArmContainer : Component
{
    public required Node grabpackPosition;
    public required Node armPosition;
    public required Node longArmPosition;

    private PlayerModelController _playerModelController = null!;

    public PlayerArmModel? CurrentArm { get; private set; }

    public void InitPlayerModelController(PlayerModelController passPMC) => _playerModelController = passPMC;

    public void InitPlayerArm(ITemplate<PlayerArmModel> armPrefab)
    {
        PlayerArmModel arm = armPrefab.Build();
        arm.Owner = _playerModelController;
        arm.Node.SetParent(SlotOf(arm.armType));
        Show(arm);
    }

    /// <summary>Goes back to the newest arm of a kind.</summary>
    public void TurnOnArm(ArmType armType)
    {
        // Arms are added at the end of a slot, so the last child is the newest. An empty slot
        // leaves the current arm in place.
        if (SlotOf(armType).Children is [.., Node newest])
        {
            Show(newest.Need<PlayerArmModel>());
        }
    }

    /// <summary>
    /// The weapon goes to the arm shown now; without an arm the call does nothing.
    /// </summary>
    public void EquipForPlayer(MeleeType meleeType) => CurrentArm?.InitWeapon(meleeType, used: true);

    public void EquipForPlayer(GunType gunType) => CurrentArm?.InitWeapon(gunType, _playerModelController.CurPlayer);

    public CombatType GetCurrentCombatType() => CurrentArm?.CombatType ?? CombatType.Melee;

    public void MakeArmInvisible() => CurrentArm?.MakeArmInvisible();

    private Node SlotOf(ArmType armType) => armType switch
    {
        ArmType.LongArm => longArmPosition,
        ArmType.Arm => armPosition,
        _ => grabpackPosition,
    };

    private void Show(PlayerArmModel arm)
    {
        // Hiding comes before showing, so that showing the current arm again leaves it active.
        CurrentArm?.Node.SetActive(false);
        CurrentArm = arm;
        arm.Node.SetActive(true);
        _playerModelController.SetArmModel(arm.Node.Need<Animator>());
    }
}
