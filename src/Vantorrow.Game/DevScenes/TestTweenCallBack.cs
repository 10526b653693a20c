namespace Vantorrow.Game.DevScenes;

/// <summary>Flips a shape between two tilts each time a tween calls back.</summary>
public sealed class TestTweenCallBack : Component
{
    public Vector3 initAngDir = new(-60, 0, 0);
    public Vector3 destAngDir = new(60, 0, 0);
    public required Node refContainer;
    public bool _switched;

    public void SwitchShapeAngleDirection()
    {
        refContainer.LocalEuler = _switched ? initAngDir : destAngDir;
        _switched = !_switched;
        QVDebug.Log("Switched", QvColor.Orange);
    }

    protected override void OnEnable() => _switched = false;
}
