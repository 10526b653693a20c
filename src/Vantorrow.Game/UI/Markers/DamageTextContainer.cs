/*
 * Lends out numbers that are placed once at a point in the world and never given a target, so they
 * don't follow what was hit. OnCreate registers the container and fills the pool; until then
 * Instance is null. Each number comes back by itself through the callback passed to Play.
 */
namespace Vantorrow.Game.UI;

/// <summary>A pool of damage numbers that stand in the world, facing the shooter.</summary>
public sealed class DamageTextContainer : Component
{
    private static readonly PerWorld<DamageTextContainer?> Created = new();

    public required Template<DamageText> dmgTextPrefab;
    public int textCapacity = 6;

    private readonly WidgetPool<DamageText> _dmgTextContainer = new();

    public static DamageTextContainer? Instance => Created.Value;

    public DamageText InstantiateEffect(Vector3 position, Quaternion rotation, float dmg, Node shooter)
    {
        var number = _dmgTextContainer.Take(dmgTextPrefab, Node);
        number.Node.SetPose(position, rotation);
        // Comes after the pose is set, because the turn is worked out from the number's own
        // position and height.
        number.LookAtTarget(shooter.Position, onlyY: true);
        number.Play(dmg, MakeEffectBackToPool);
        return number;
    }

    public void MakeEffectBackToPool(DamageText number)
    {
        _dmgTextContainer.Return(number);
        number.ResetAllEffect();
    }

    protected override void OnCreate()
    {
        Created.Value = this;
        _dmgTextContainer.Fill(dmgTextPrefab, Node, textCapacity);
    }
}
