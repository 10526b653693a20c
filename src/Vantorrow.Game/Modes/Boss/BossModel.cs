/*
 * Builds the boss's visible body from a template and plays its animations for the boss's states.
 * InitBossModel has to come first: it spawns the body, collects the animator, the BossPart, the
 * renderers and the damage effect from it, and then reads the clip lengths. The Play methods all
 * go through one crossfade that also switches the mouths, and those for attacks and death return a
 * clip length, which BossStateAttack uses to time its waits. Until a body exists the null checks
 * skip the animation and the lengths read zero.
 */
namespace Vantorrow.Game.Modes;

/// <summary>The body of a boss: it builds the look from a body template, keeps the clips' lengths and plays them.</summary>
public sealed class BossModel : QVBehaviour
{
    private const float Fade = 0.2f;

    public string walkString = "Walk";
    public string runString = "Run";
    public string idleString = "Idle";
    public string dieString = "Die";
    public string roarString = "Roar";
    public string rangedAttackString = "AttackRange";
    public string meleeAttackString = "AttackMelee";
    public string meleeTypeString = "MeleeType";
    public string skillString = "Skill";
    public required Node bossModelContainer;

    /// <summary>The colour laid over a shadow clone's body, so that it reads as the boss's shadow and not the boss.</summary>
    public Color cloneTint = Color.White;
    public required BossBehavior bossBehavior;

    /// <summary>
    /// The five lengths are zero until ReadClipLengths meets a clip with a matching name; a body
    /// without such a clip gives zero, and the attack that waits on it then has no duration.
    /// </summary>
    private float _smashAttackTime;
    private float _trampleAttackTime;
    private float _rangedAttackTime;
    private float _skillAttackTime;
    private float _dieTime;
    private Animator? _animator;
    private Node? _bossModel;
    private Renderer[] _bossMesh = [];
    private ReceiveDmgEffect? _rcvDmgEffect;
    private BossPart? _bossPart;

    public float SmashAttackTime => _smashAttackTime;

    public float TrampleAttackTime => _trampleAttackTime;

    public float RangedAttackTime => _rangedAttackTime;

    public float SkillAttackTime => _skillAttackTime;

    public Node? Body => _bossModel;

    public BossPart? Part => _bossPart;

    public void InitBossModel(ITemplate<Node> template)
    {
        _bossModel = template.Spawn(bossModelContainer);
        _bossModel.SetActive(true);
        _animator = _bossModel.GetInChildren<Animator>(includeInactive: true);
        _bossPart = _bossModel.Get<BossPart>();
        _bossMesh = GetMesh(_bossModel);
        // A body without a BossPart is accepted: the rock and skill positions are then not passed
        // on, and Play has no mouths to switch.
        if (_bossPart is not null)
        {
            _bossPart.SetLipSyncAudioSource(bossBehavior.bossAmbience);
            bossBehavior.InitRockPosition(_bossPart.RockPosition);
            bossBehavior.InitSkillPosition(_bossPart.SkillPosition);
        }

        _rcvDmgEffect = _bossModel.Get<ReceiveDmgEffect>();
        _rcvDmgEffect?.SetOriginMat(_bossMesh);
        // Needs _animator, so it has to follow the lookup above.
        ReadClipLengths();
    }

    /// <summary>The renderers of the body's active first-level children, in child order.</summary>
    public static Renderer[] GetMesh(Node body) =>
        [.. body.Children.Where(child => child.ActiveSelf).SelectMany(child => child.GetAllInChildren<Renderer>())];

    /// <summary>Lays the clone's tint over every piece of the body.</summary>
    public void ShadeAsClone()
    {
        // Inactive renderers are tinted too, unlike those GetMesh collects, so a piece switched on
        // later already has the clone's colour. Without a body the list is empty.
        foreach (Renderer renderer in _bossModel?.GetAllInChildren<Renderer>(includeInactive: true) ?? [])
        {
            renderer.Tint = cloneTint;
        }
    }

    public void HideBossModel() => _bossModel?.SetActive(false);

    public void ReceiveDamageFlicker() => _rcvDmgEffect?.StartFlickering();

    public float GetDieTime() => _dieTime;

    public void PlayWalking() => Play(walkString, lipSync: true);

    public void PlayRunning() => Play(runString, lipSync: true);

    public void PlayIdle() => Play(idleString, lipSync: true);

    public void PlayRoar() => Play(roarString, lipSync: false);

    public float PlayDying()
    {
        Play(dieString, lipSync: false);
        return _dieTime;
    }

    public float PlayRangedAttacking()
    {
        Play(rangedAttackString, lipSync: false);
        return _rangedAttackTime;
    }

    /// <summary>A smash or a trample, with equal chance; answers the length of the one chosen.</summary>
    public float PlayMeleeAttacking()
    {
        // The upper bound is excluded, so the draw gives 0 or 1.
        int type = Rng.Game.Range(0, 2);
        _animator?.SetFloat(meleeTypeString, type);
        Play(meleeAttackString, lipSync: false);
        // Has to agree with the value just given to the animator: 0 returns the smash length, 1
        // the trample length, so that the caller waits for the clip chosen.
        return type == 0 ? _smashAttackTime : _trampleAttackTime;
    }

    public float PlaySkillActivating()
    {
        Play(skillString, lipSync: false);
        return _skillAttackTime;
    }

    /// <summary>
    /// Lip sync is on for walking, running and idling, and off for the roar, the attacks, the skill
    /// and death. Each call sets it again, so the last state played decides.
    /// </summary>
    private void Play(string state, bool lipSync)
    {
        _animator?.CrossFade(state, Fade);
        _bossPart?.SetActiveLipSync(lipSync);
    }

    private void ReadClipLengths()
    {
        if (_animator is null)
        {
            return;
        }

        foreach (AnimationClip clip in _animator.Controller.Clips)
        {
            // The first matching word wins, so a clip named "SkillThrow" would count as the ranged
            // attack. When several clips match the same word, the last one in the list sets the
            // length.
            if (clip.Name.Contains("Throw", StringComparison.Ordinal))
            {
                _rangedAttackTime = clip.Length;
            }
            else if (clip.Name.Contains("Smash", StringComparison.Ordinal))
            {
                _smashAttackTime = clip.Length;
            }
            else if (clip.Name.Contains("Trample", StringComparison.Ordinal))
            {
                _trampleAttackTime = clip.Length;
            }
            else if (clip.Name.Contains("Skill", StringComparison.Ordinal))
            {
                _skillAttackTime = clip.Length;
            }
            else if (clip.Name.Contains("Die", StringComparison.Ordinal))
            {
                _dieTime = clip.Length;
            }
        }
    }
}
