namespace Vantorrow.Content.Cast;

/// <summary>Every pet. Saves hold their names and order: add only at the end, and let no name contain another.</summary>
public static class PetLooks
{
    public static readonly PetLook Pup = new(PetFigures.Pup()) { Price = 1500, Ads = 2 };
    public static readonly PetLook Kitten = new(PetFigures.Kitten()) { Price = 2000, Ads = 2 };
    public static readonly PetLook Bunny = new(PetFigures.Bunny());
    public static readonly PetLook Piglet = new(PetFigures.Piglet()) { Price = 3500 };
    public static readonly PetLook Dove = new(PetFigures.Dove(), flies: true) { Price = 5000, Ads = 4 };
    public static readonly PetLook Panda = new(PetFigures.Panda()) { IsExclusive = true };
    public static readonly PetLook Parrot = new(PetFigures.Parrot(), flies: true) { IsExclusive = true };
    public static readonly PetLook Dragon = new(PetFigures.Dragon()) { IsExclusive = true };

    public static readonly IReadOnlyList<PetLook> All = [Pup, Kitten, Bunny, Piglet, Dove, Panda, Parrot, Dragon];
}
