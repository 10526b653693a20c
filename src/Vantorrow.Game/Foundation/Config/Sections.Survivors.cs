namespace Vantorrow.Game.Foundation;

public sealed partial class GameData
{
    /// <summary>How survivors wander, rest and flee.</summary>
    public sealed class SurvivorBehaviourConfig
    {
        public float wanderSpeed = 2.5f;
        public float minRandomMoveDistance = 5;
        public float maxRandomMoveDistance = 25;
        public float minTimeToGoToPosition = 2.5f;
        public float maxTimeToGoToPosition = 4.5f;
        public float maxWallDuration = 2;
        public float walkAnimationSpeed = 1.25f;
        public float runSpeed = 3.5f;
        public float distanceToRun = 9;
        public float runAnimationSpeed = 1.25f;
        public float displacementDist = 5;
        public float minIdleDuration = 1.5f;
        public float maxIdleDuration = 3;
    }

    /// <summary>The catalogue of skins. Saves follow its order, so it only ever grows at the end.</summary>
    public sealed class SurvivorModelConfig
    {
        public SurvivorStoreInfor[] survivorModelInfors = [];

        /// <summary>The first skin whose name contains the text, or else the first of all.</summary>
        public SurvivorStoreInfor FindSurvivorModel(string part)
        {
            return Array.Find(survivorModelInfors, skin => skin.survivorModelPrefab.Name.Contains(part)) ?? survivorModelInfors[0];
        }

        public void SetAvatar(Sprite[] values) => survivorModelInfors.Fill(values, (entry, value) => entry.survivorAvatar = value);

        public void SetIcon(Sprite[] values) => survivorModelInfors.Fill(values, (entry, value) => entry.survivorIcon = value);

        public void SetArm(ITemplate<PlayerArmModel>[] values) => survivorModelInfors.Fill(values, (entry, value) => entry.survivorArm = value);
    }

    /// <summary>One skin, bought with its price or with a number of ads.</summary>
    public sealed class SurvivorStoreInfor
    {
        public bool isExclusive;
        public int price = 2500;
        public int adNo = 2;
        public required ITemplate<Node> survivorModelPrefab;
        public required Sprite survivorAvatar;
        public ITemplate<PlayerArmModel> survivorArm = null!;
        public required Sprite survivorIcon;
    }

    /// <summary>How armed survivors grow more dangerous over the campaign.</summary>
    public sealed class SurvivorDifficultyConfig
    {
        public float initialShootDist = 15;
        public float initialDmgCoeff = 0.2f;
        public float initialCDCoeff = 3;
        public float maxShootDist = 35;
        public float maxDmgCoeff = 0.5f;
        public float maxCDCoeff = 1.5f;
        public Curve shootDistanceCurve = Curve.Rising;
        public Curve dmgCoeffCurve = Curve.Rising;
        public Curve cdCoeffCurve = Curve.Rising;

        private static float Progress => LevelController.Instance.CurrentLevelProgress;

        public float GetCurrentShootDist() => shootDistanceCurve.Along(Progress, initialShootDist, maxShootDist);

        public float GetCurrentCDCoefficient() => cdCoeffCurve.Along(Progress, initialCDCoeff, maxCDCoeff);

        public float GetCurrentDmgCoefficient(bool passHalfTime)
        {
            return passHalfTime ? maxDmgCoeff : dmgCoeffCurve.Along(Progress, initialDmgCoeff, maxDmgCoeff);
        }
    }

    /// <summary>How closely pets follow.</summary>
    public sealed class PetBehaviourConfig
    {
        public float distanceToMove = 6;
    }

    /// <summary>The catalogue of pets. Saves follow its order, so it only ever grows at the end.</summary>
    public sealed class PetModelConfig
    {
        public ITemplate<Pet> petPrefab = null!;
        public PetStoreInfor[] petModelInfors = [];

        public void SetModel(ITemplate<Node>[] values) => petModelInfors.Fill(values, (entry, value) => entry.petModelPrefab = value);

        public void SetAvatar(Sprite[] values) => petModelInfors.Fill(values, (entry, value) => entry.petAvatar = value);
    }

    /// <summary>One pet, bought with its price or with a number of ads.</summary>
    public sealed class PetStoreInfor
    {
        public bool isExclusive;
        public int price = 3000;
        public int adNo = 3;
        public required ITemplate<Node> petModelPrefab;
        public required Sprite petAvatar;
    }
}
