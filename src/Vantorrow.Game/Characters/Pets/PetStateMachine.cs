namespace Vantorrow.Game.Characters;

/// <summary>The mind of a pet, which goes on thinking while its owner is paused or stunned.</summary>
public sealed class PetStateMachine : ActorStateMachine<PetStateBase>
{
    protected override void OnEnable() => Begin(new PetStateIdle(Node.Need<Pet>()));

    protected override void OnFrame() => Tick();
}
