namespace Vantorrow.Game.Foundation;

public sealed partial class GameData
{
    /// <summary>How the player walks, jumps and crouches.</summary>
    public sealed class PlayerMovementConfig
    {
        public float walkSpeed = 5.5f;
        public float sprintSpeed = 8;
        public float crouchSpeed = 3;
        public LayerMask groundLayer = Layers.Blockers;
        public float groundOffset = 0.2f;
        public float gravitationalAcceleration = -9.81f;
        public float normalJumpForce = 4;
        public float crouchedJumpForce = 3;
        public float jumpCooldown = 0.25f;
        public float crouchCameraHeight = 0.3f;
        public Key jumpKey = Key.Space;
        public Key sprintKey = Key.LeftShift;
        public Key crouchKey = Key.LeftControl;
    }

    /// <summary>How fast and how far the player's view turns.</summary>
    public sealed class PlayerViewConfig
    {
        public float sensX = 34;
        public float sensY = 34;
        public float upperCameraRotationLimit = 90;
        public float lowerCameraRotationLimit = -90;
    }

    /// <summary>The player's base stats, and what upgrades add and cost.</summary>
    public sealed class PlayerStatisticConfig
    {
        public float baseHealth = 200;
        public float healthGainPerLevel = 5;
        public float baseDmg = 1;
        public float maxAtkDmgOffset = 2;
        public float maxSpeedOffset = 0.3f;
        public float maxAtkSpeedOffset = 0.3f;
        public int maxSpeedUpgrades = 100;
        public int maxAtkSpeedUpgrades = 100;
        public int maxHealthUpgrades = 100;
        public int maxAmmoUpgrades = 100;
        public int maxDmgUpgrades = 100;
        public int initUpgradePrice = 50;
        public int upgradePriceIncrement = 25;
        public Curve accelerationCurve = Curve.Rising;
    }

    /// <summary>The price, length and strength of buffs.</summary>
    public sealed class BuffConfig
    {
        public bool entireLevelAvailable = true;
        public int buffPrice = 250;
        public float invisibleDuration = 15;
        public float speedUpDuration = 15;
        public float speedUpFactor = 0.5f;
        public float freezeDuration = 15;
        public float scanDuration = 15;
        public float berserkerRegenSpeed = 1.5f;
        public float berserkerReductionOffset = 0.5f;
        public int doubleAmmoAmount = 2;
    }

    /// <summary>What the air drop sells besides buffs.</summary>
    public sealed class EquipmentConfig
    {
        public int equipmentPrice = 500;
        public ITemplate<PlayerArmModel> grabPackArm = null!;
    }

    /// <summary>The stats and sounds of the guns; the stats are in the order of <see cref="GunType"/>.</summary>
    public sealed class GunConfig
    {
        public GunInfor[] gunStats = [];
        public SerializedDictionary<GunType, GunSound> gunSounds = [];

        public GunInfor LoadGunInfor(GunType type) => gunStats[(int)type];

        public GunSound GetGunSound(GunType type) => gunSounds[type];
    }

    /// <summary>The stats of one gun.</summary>
    public sealed class GunInfor
    {
        public GunType type;
        public float damage;
        public float shootCooldown;
        public float gunShootDistance;
        public int ammoCapacity;
        public float reloadDuration;
    }

    /// <summary>The sounds of one gun.</summary>
    public sealed class GunSound
    {
        public TypeSound reloadSfx;
        public TypeSound shootSfx;
    }
}
