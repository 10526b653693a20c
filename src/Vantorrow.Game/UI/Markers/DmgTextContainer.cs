/*
 * Lends out numbers that live in screen space and follow the node that was hit. InstantiateEffect
 * binds the target, places the number and plays it; the number then tracks the target itself and
 * returns through MakeEffectBackToPool when its fade ends.
 */
namespace Vantorrow.Game.UI;

/// <summary>The pool of damage numbers that float over whatever the player's bullets hit.</summary>
public sealed class DmgTextContainer : Singleton<DmgTextContainer>
{
    public Template<DamageText> dmgTextPrefab = null!;
    public int textCapacity = 6;

    private readonly WidgetPool<DamageText> _dmgTextContainer = new();

    public DamageText InstantiateEffect(Vector3 position, Quaternion rotation, float dmg, Node target)
    {
        var number = _dmgTextContainer.Take(dmgTextPrefab, Node);
        number.Node.LocalRotation = rotation;
        number.SetTarget(target);
        // Puts the number over the hit point right away; from its next late frame on it follows
        // the target's position instead.
        number.PlaceOver(position);
        number.Play(dmg, MakeEffectBackToPool);
        return number;
    }

    public void MakeEffectBackToPool(DamageText number)
    {
        _dmgTextContainer.Return(number);
        // The reset also hides the number and drops its target, so an idle one follows nothing.
        number.ResetAllEffect();
    }

    protected override void CheckLinks()
    {
        Require(dmgTextPrefab);
    }

    protected override void OnEnable()
    {
        _dmgTextContainer.Fill(dmgTextPrefab, Node, textCapacity);
    }
}
