/*
 * Builds the pet's shell from a template that starts switched off: movement and behaviour go on
 * the root, while shadow and model controller go on the Model child.
 */
namespace Vantorrow.Content.Actors;

/// <summary>The shell of a pet, into which the level puts a model.</summary>
public static class PetActor
{
    public static Template<Pet> Template { get; } = new("Pet", Build, startsActive: false);

    private static Pet Build()
    {
        var root = new Node("Pet");
        Node holder = root.Child("Model");
        NpcParts.Shadow(holder, new Vector2(0.36f, 0.42f));
        Pet pet = root.Add(new Pet
        {
            agent = root.Add(new NavAgent { Radius = 0.25f, Speed = 6, StoppingDistance = 1.8f }),
            modelController = holder.Add<PetModelController>(),
        });
        // Added last, when Pet is already on the root.
        root.Add<PetStateMachine>();
        return pet;
    }
}
