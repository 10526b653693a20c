/*
 * Checks when a pet runs to its owner and what becomes of it when the owner dies. Follow spawns a
 * pet and ties it to an owner; the tests then step the arena and read the pet's state and
 * visibility. A player's pet is the exception, outliving its owner's death.
 */
using Vantorrow.Content.Actors;
using Vantorrow.Content.Cast;

namespace Vantorrow.Tests.Characters;

public sealed class PetTests
{
    [Theory]
    [InlineData(5.9f, PetState.Idle)]
    [InlineData(6.1f, PetState.Move)]
    public void APetRunsToItsOwnerFromSixMetresOn(float distance, PetState state)
    {
        using var arena = new CombatArena();
        Survivor owner = arena.Survivor(new(0, 0, 0));
        // The stun keeps the owner in place, so the distance stays the one given in the row.
        owner.Stun(100);
        Pet pet = Follow(arena, owner, PetLooks.Pup, new(distance, 0, 0));

        arena.Step(2);
        Assert.Equal(state, pet.state);
        // A pet that ran must settle within six metres; the one at 5.9 is idle already.
        arena.RunUntil(() => pet.state == PetState.Idle, limit: 3);
        Assert.InRange(Vector3.Distance(pet.Node.Position, owner.CurrentPosition), 0, 6);
        Assert.False(pet.isAerial);
    }

    [Theory]
    [InlineData(false, 1.9f, true)]
    [InlineData(false, 2.1f, false)]
    [InlineData(true, 0.1f, false)]
    public void ANonPlayersPetDiesWithItsOwnerAndGoesTwoSecondsLaterOrAtOnceAfterAnEscape(bool escaped, float after, bool shown)
    {
        using var arena = new CombatArena();
        Survivor owner = arena.Survivor(new(0, 0, 0));
        Pet pet = Follow(arena, owner, PetLooks.Parrot, new(1, 0, 0));
        Pet playersPet = Follow(arena, arena.Player, PetLooks.Dove, arena.Player.CurrentPosition + Vector3.UnitX);
        Assert.True(pet.isAerial);

        owner.Kill(arena.Root("Trap"), escaped);
        arena.Player.Kill(arena.Root("Trap"), escaped: false);
        arena.Step();
        Assert.Equal(PetState.Die, pet.state);
        // The step above has used one frame of a sixtieth of a second, which is taken off the
        // wait.
        arena.Run(after - 1 / 60f);
        Assert.Equal(shown, pet.Node.ActiveSelf);
        Assert.True(playersPet.Node.ActiveSelf);
        Assert.NotEqual(PetState.Die, playersPet.state);
    }

    /// <summary>
    /// Gives the pet its model and owner before switching it on.
    /// </summary>
    private static Pet Follow(CombatArena arena, Character owner, PetLook look, Vector3 at)
    {
        Pet pet = PetActor.Template.Spawn(arena.Stage.Node);
        pet.Node.Position = at;
        pet.InitPet(look.Model);
        pet.InitOwner(owner);
        pet.SetActive(true);
        return pet;
    }
}
