namespace Vantorrow.Game.Modes;

/// <summary>The look of a bonus enemy: a head and a toilet piece, sized for walking or flying.</summary>
public sealed class BonusEnemyModel : QVBehaviour
{
    private const float Fade = 0.2f;
    private const float FlyingChance = 0.25f;

    public required Node modelContainer;
    public BonusEnemy controller = null!;

    private NextbotPart? _parts;
    private Animator? _animator;

    /// <summary>Where the cannon aims and the death explosion plays.</summary>
    public Node ModelTransform => _animator?.Node ?? Node;

    /// <summary>Made once, with the enemy: the look stays, its parts are drawn again at every reuse.</summary>
    public void SetSkin(ITemplate<Node>? template)
    {
        if (template is not null)
        {
            Node look = template.Spawn(modelContainer);
            _animator = look.GetInChildren<Animator>(includeInactive: true);
            _parts = look.GetInChildren<NextbotPart>(includeInactive: true);
        }

        SetSkin();
    }

    public void SetSkin()
    {
        bool flying = Gm.data.titanInstall.playedBonusOnce && Rng.Game.Value() >= 1 - FlyingChance;
        controller.SetIsFlying(flying);
        if (flying)
        {
            _parts?.TurnOnRandomHeadAndHelicopterToilet();
            SetModelHeightAndScale(25, 7);
            controller.SetColliderInfor(33, 12, 24);
        }
        else
        {
            _parts?.TurnOnRandomHeadAndToilet();
            SetModelHeightAndScale(0, 3.4f);
            controller.SetColliderInfor(6, 6, 12);
        }
    }

    public void SetModelHeightAndScale(float height, float scale)
    {
        if (_parts is not null)
        {
            _parts.Node.LocalPosition = _parts.Node.LocalPosition with { Y = height };
            _parts.Node.LocalScale = new Vector3(scale);
        }
    }

    public void PlayWalking() => _animator?.CrossFade("Walk", Fade);

    public void PlayInvestigating()
    {
        _animator?.SetFloat("Blend_Idle", Rng.Game.Range(0, 3));
        _animator?.CrossFade("Idle", Fade);
    }

    public void PlayDying() => _animator?.Play("Die");
}
