namespace Vantorrow.Game.Levels;

/// <summary>A double door that stays shut, slides open, stays open and slides shut again, for as long as it is switched on.
/// A door that bakes remakes the walkable mesh after every move, so that the characters path around it; a worker bakes it,
/// so that the frame in which the door stops does not wait.</summary>
public sealed class CloseDoor : Component
{
    public NavSurface? navMeshSurface;
    public required Node doorHalf1;
    public required Node doorHalf2;
    public float closeDuration = 2;
    public float openDuration = 3;
    public float doorMoveDuration = 0.25f;
    public bool doesThisElementBake;

    private Vector3 _doorHalf1InitialPosition;
    private Vector3 _doorHalf2InitialPosition;

    /// <summary>The door is shut and will open next.</summary>
    private bool _opened;

    public bool IsShut => _opened;

    protected override void OnEnable()
    {
        _doorHalf1InitialPosition = doorHalf1.LocalPosition;
        _doorHalf2InitialPosition = doorHalf2.LocalPosition;
        _opened = true;
        StartRoutine(Cycle());
    }

    protected override void OnDisable()
    {
        doorHalf1.KillTweens();
        doorHalf2.KillTweens();
        StopAllRoutines();
        doorHalf1.LocalPosition = _doorHalf1InitialPosition;
        doorHalf2.LocalPosition = _doorHalf2InitialPosition;
    }

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            if (doesThisElementBake)
            {
                navMeshSurface?.RebuildAside();
            }

            yield return Yielders.Get(_opened ? openDuration : closeDuration);
            var moved = false;
            doorHalf1.TweenLocalPosition(Axis.X, _opened ? _doorHalf1InitialPosition.X - WidthOf(doorHalf1) : _doorHalf1InitialPosition.X, doorMoveDuration)
                .Then(() => moved = true);
            doorHalf2.TweenLocalPosition(Axis.X, _opened ? _doorHalf2InitialPosition.X + WidthOf(doorHalf2) : _doorHalf2InitialPosition.X, doorMoveDuration);
            while (!moved)
            {
                yield return Wait.NextFrame;
            }

            _opened = !_opened;
        }
    }

    /// <summary>Measured in the door's own frame, so that a door turned across the world still slides by its own width.</summary>
    private static float WidthOf(Node half) =>
        half.Get<Renderer>() is { Mesh.Bounds: { IsEmpty: false } box } ? box.Size.X * half.LocalScale.X : 0;
}
