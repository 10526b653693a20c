namespace Vantorrow.Game.DevScenes;

/// <summary>Pushes a nextbot back and up from where it faces, to tune the grab-pack's push.</summary>
public sealed class TestKnockback : Component
{
    public required Node root;
    public required Node target;
    public float xAxisAngle = -30;
    public float pushForce = 30;

    public Vector3 RootToTargetDirection => Vector3.Normalize(target.Position - root.Position);

    public Vector3 PushDirection =>
        Vector3.Normalize(Vector3.Transform(-target.Forward, Maths.FromEuler(new Vector3(xAxisAngle, 0, 0))));

    public void Pushback()
    {
        if (target.Get<NextbotBehaviourController>() is { beingKnockback: false } nextbot)
        {
            nextbot.Knockback(PushDirection * pushForce);
        }
    }
}
