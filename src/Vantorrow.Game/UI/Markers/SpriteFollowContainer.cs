/*
 * Hands out rings and sees to it that a character carries one at a time. InitEff fills the pool,
 * InstantiateEffect binds a ring to a character and notes it there as its TutTarget, and the ring
 * comes back through MakeEffectBackToPool.
 */
namespace Vantorrow.Game.UI;

/// <summary>The pool of rings that mark enemies on the first levels.</summary>
public sealed class SpriteFollowContainer : Component
{
    public required Template<SpriteFollow> spriteFollowPrefab;
    public int capacity = 6;

    private readonly WidgetPool<SpriteFollow> _spriteFollowContainer = new();
    private bool _inited;

    public void InitEff()
    {
        // The play screen calls this on every set-up, but the pool is filled only once.
        if (!_inited)
        {
            _inited = true;
            _spriteFollowContainer.Fill(spriteFollowPrefab, Node, capacity);
        }
    }

    public SpriteFollow InstantiateEffect(Character refTarget, float duration)
    {
        // Comes first, because giving back the old ring clears the character's TutTarget and would
        // wipe out the new one.
        refTarget.TutTarget?.GoBackToTheRoot();
        var ring = _spriteFollowContainer.Take(spriteFollowPrefab, Node);
        ring.SetContainer(this);
        ring.Init(refTarget, Camera.Main, duration);
        ring.Node.SetActive(true);
        refTarget.SetTutTarget(ring);
        return ring;
    }

    public void MakeEffectBackToPool(SpriteFollow ring)
    {
        _spriteFollowContainer.Return(ring);
        ring.Node.SetActive(false);
    }

    public void TakeAllBack()
    {
        // Idle rings are found too, but they have no target and return at once.
        Node.GetAllInChildren<SpriteFollow>(includeInactive: true).ForEach(ring => ring.GoBackToTheRoot());
    }
}
