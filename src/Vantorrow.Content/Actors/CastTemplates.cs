using Vantorrow.Content.Cast;

namespace Vantorrow.Content.Actors;

/// <summary>Every template of the cast, for what must go over all of them.</summary>
public static class CastTemplates
{
    public static IEnumerable<ITemplate<Entity>> All =>
    [
        PlayerActor.Template, CameraRig.Template, NextbotActor.Template, SurvivorActor.Template, PetActor.Template,
        .. PetLooks.All.Select(pet => pet.Model),
    ];
}
