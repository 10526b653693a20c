/*
 * Holds the model, agent and owner that the pet's states work on; they decide when it moves and
 * record that in its state field.
 */
namespace Vantorrow.Game.Characters;

/// <summary>What a pet is doing.</summary>
public enum PetState
{
    Idle = 0,
    Move = 1,
    Victory = 2,
    Die = 3,
}

/// <summary>A small animal that follows a character around the map.</summary>
public sealed class Pet : Component
{
    private const float DisableDelay = 2;

    public required PetModelController modelController;
    public required NavAgent agent;
    public PetState state;
    public bool isAerial;
    /// <summary>
    /// Has to be set through InitOwner before the states update, since they read it without a null
    /// check.
    /// </summary>
    public Character owner = null!;

    /// <summary>
    /// Goes by parts of the template's name, with case: "WhiteDove" is aerial, "dove" is not.
    /// </summary>
    public static bool GetAerial(string petName) => petName.Contains("Dove") || petName.Contains("Parrot") || petName.Contains("Pigeon");

    public void InitPet(ITemplate<Node> petModelPrefab)
    {
        isAerial = GetAerial(petModelPrefab.Name);
        modelController.SetModel(petModelPrefab);
    }

    /// <summary>
    /// Links both sides, so that the character knows its pet too.
    /// </summary>
    public void InitOwner(Character newOwner)
    {
        owner = newOwner;
        newOwner.SetPet(this);
    }

    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>
    /// Leaves two seconds for the death animation before the node is switched off.
    /// </summary>
    public void StartDelayDisable() => StartRoutine(DelayDisable());

    private IEnumerator<Wait> DelayDisable()
    {
        yield return Yielders.Get(DisableDelay);
        SetActive(false);
    }
}
