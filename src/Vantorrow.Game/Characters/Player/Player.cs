/*
 * Joins the parts of the controlled character and passes calls on to them: the body and arm
 * animations to PlayerModelController, the first-person view to CameraHolder, ammunition to the
 * gun manager. It also keeps the state these parts read back, such as the combat type, the buffs
 * and the reload flag. OnEnable brings that state to a fresh start for each life in the scene,
 * OnFrame drives recovery in the campaign, and OnDisable and OnDestroy put the camera rig away.
 */
namespace Vantorrow.Game.Characters;

/// <summary>The character that the person controls, as a survivor or a nextbot by the layer it is put on.</summary>
public sealed partial class Player : Character
{
    private const float NextbotIdleDelay = 4.5f;

    public required Node playerWeaponPosition;
    public required Node playerCameraPosition;
    public required ITemplate<CameraFollowPlayer> cameraHolderPrefab;
    public required PlayerSuvivorSensor suvivorSensor;

    /// <summary>
    /// Null until SetGunManager is called; until then the ammo counts read 0, GunAvailable is false
    /// and reload requests do nothing.
    /// </summary>
    private GunManager? _gunManager;

    public bool IsInvisible { get; set; }

    public bool IsSpeedUp { get; set; }

    public bool IsBerserker { get; set; }

    public bool IsInFastReload { get; set; }

    public bool IsAmmoDoubled { get; set; }

    /// <summary>
    /// PlayerMovementController treats this as a busy arm and holds back the change between idle
    /// and walk while it is true.
    /// </summary>
    public bool IsReloading { get; set; }

    public GunType CurrentGunType { get; private set; }

    public MeleeType CurrentEquipmentType { get; private set; }

    public CombatType CurrentCombatType { get; private set; }

    public int MaxAmmo => _gunManager?.MaxAmmo ?? 0;

    public int CurAmmo => _gunManager?.CurAmmo ?? 0;

    public bool GunAvailable => _gunManager is { GunAvailable: true };

    /// <summary>
    /// Each of these three controllers is looked up on first use and then kept, so they must sit on
    /// the player's own node.
    /// </summary>
    public PlayerMovementController PlayerMovementController => field ??= Node.Need<PlayerMovementController>();

    public PlayerModelController PlayerModelController => field ??= Node.Need<PlayerModelController>();

    public PlayerAttackController PlayerAttackController => field ??= Node.Need<PlayerAttackController>();

    public void SetPlayerModel(string skinName, bool isTitan) => PlayerModelController.SetSuvivorModel(skinName, isTitan);

    public void SetPlayerModelAsNextbot(int skinId) => PlayerModelController.SetNextbotModel(skinId);

    public void InitArm(ITemplate<PlayerArmModel> playerArmModel) => CameraHolder.InitPlayerArm(playerArmModel);

    /// <summary>
    /// Unlike InitEquipment alone, this also marks the player as equipped, once the weapon has been
    /// set up.
    /// </summary>
    public void GetEquipment(MeleeType meleeType)
    {
        InitEquipment(meleeType);
        SetEquip(true);
    }

    public void GetEquipment(GunType gunType)
    {
        InitEquipment(gunType);
        SetEquip(true);
    }

    public void InitEquipment(MeleeType meleeType)
    {
        // PlayerModelController picks melee or range animation states by this value, so it has to
        // change together with the weapon. The remembered gun type is left as it was.
        CurrentCombatType = CombatType.Melee;
        CurrentEquipmentType = meleeType;
        PlayerModelController.InitEquipment(meleeType);
        CameraHolder.InitEquipment(meleeType);
    }

    public void InitEquipment(GunType gunType)
    {
        CurrentCombatType = CombatType.Range;
        CurrentGunType = gunType;
        PlayerModelController.InitEquipment(gunType);
        CameraHolder.InitEquipment(gunType);
    }

    public void SetGunManager(GunManager gunManager) => _gunManager = gunManager;

    public CombatType GetCurrentCombatType() => CameraHolder.GetCurrentCombatType();

    public void StartReload() => _gunManager?.StartReload();

    public void Reload() => _gunManager?.Reload();

    /// <summary>Takes a changed magazine size into use, with a full magazine.</summary>
    public void UpdateGunAmmo()
    {
        // The gun must be set up again first, because the event reads MaxAmmo when it is raised
        // and the reload after it should fill the new size.
        _gunManager?.ReInitGun();
        OnMaxGunAmmoChange();
        Reload();
    }

    public void OnMaxGunAmmoChange() => EventGlobalManager.Instance.OnMaxAmmoChange.Raise(MaxAmmo);

    public void Attack() => PlayerAttackController.OnEquipmentUsed(CurrentEquipmentType);

    public void ShootProjectile() => CameraHolder.ShootProjectile();

    public bool IsShootingAvailable() => CameraHolder.IsShootingAvailable();

    /// <summary>
    /// Passing true changes the arm at once; passing false clears the flag and leaves the arm's
    /// look untouched.
    /// </summary>
    public void SetInvisible(bool invisible)
    {
        IsInvisible = invisible;
        CheckIfArmInvisible();
    }

    public void CheckIfArmInvisible()
    {
        if (IsInvisible)
        {
            MakeArmInvisible();
        }
    }

    public void MakeArmInvisible() => CameraHolder.MakeArmInvisible();

    public void SetSpeedUp(bool active) => IsSpeedUp = active;

    public void SetBerserker(bool active) => IsBerserker = active;

    public void SetFastReload(bool active) => IsInFastReload = active;

    public void SetDoubleAmmo(bool active) => IsAmmoDoubled = active;

    public void SetPlayerEffectContainer(EffectContainer container) => effectContainer = container;

    protected override void OnCreate() => suvivorSensor.Init(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        TurnOnEndGameCamera(on: false, win: false, killer: null, success: true);
        TurnOnCamera(true);
        // The arm starts out invisible for a user who has not finished the tutorial.
        SetInvisible(!GameManager.Instance.data.user.hasPlayerDoneTutorial);
        // A flag left from the last use would carry on here: a stale IsReloading, for one, would
        // keep the arm from starting its walk.
        IsSpeedUp = IsBerserker = IsInFastReload = IsAmmoDoubled = IsReloading = false;
        suvivorSensor.Node.SetActive(true);
        if (IsNextbot)
        {
            StartRoutine(SettleArm());
        }
    }

    protected override void OnFrame()
    {
        // In other modes the countdowns set by a hit stand still, because nothing else runs them.
        if (Arena.IsCampaign)
        {
            Regenerate();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The rig is merely switched off here, and destroyed together with the player in
        // OnDestroy. The live check covers a rig that is already gone or was not made.
        _cameraHolder.IfLive()?.Node.SetActive(false);
        // Removes the first child, if there is one; an empty weapon position is simply passed
        // over.
        if (playerWeaponPosition.Children is [Node weapon, ..])
        {
            weapon.Destroy();
        }
    }

    protected override void OnDestroy() => _cameraHolder.IfLive()?.Node.Destroy();

    private IEnumerator<Wait> SettleArm()
    {
        // A nextbot's arm is put into idle 4.5 seconds after enabling, whatever it is playing by
        // then.
        yield return Yielders.Get(NextbotIdleDelay);
        PlayerModelController.PlayIdle();
    }
}
