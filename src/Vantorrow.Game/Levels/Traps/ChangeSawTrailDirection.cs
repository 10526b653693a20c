namespace Vantorrow.Game.Levels;

/// <summary>Swings a saw's trail of sparks to trail behind the blade, whichever way it runs.</summary>
public sealed class ChangeSawTrailDirection : Component
{
    public Vector3 initAngDir = new(-60, 0, 0);
    public Vector3 destAngDir = new(60, 0, 0);
    public required Node refContainer;

    private bool _switched;

    public void SwitchShapeAngleDirection()
    {
        refContainer.LocalRotation = Maths.FromEuler(_switched ? initAngDir : destAngDir);
        _switched = !_switched;
    }

    protected override void OnEnable() => _switched = false;
}
