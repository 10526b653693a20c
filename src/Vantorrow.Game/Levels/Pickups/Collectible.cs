/*
 * A trigger entry by a player hides the model, runs the subclass's Collect and sets IsCollected,
 * which turns later entries away. OnCreate stores the local pose, and enabling or disabling puts
 * it back, so whatever moved the item meanwhile is undone. Enabling also clears the flag, so the
 * item can be collected again.
 */
namespace Vantorrow.Game.Levels;

/// <summary>Something the player picks up by walking into it. Once collected it stays in the scene, hidden.</summary>
public abstract class Collectible : QVBehaviour, ITriggerEnter
{
    public required Node collectEffect;
    public required Node collectModel;
    public ParticleEmitter[] decorEffect = [];

    private Vector3 _initialLocalPosition;
    private Quaternion _initialLocalRotation;
    private Vector3 _initialLocalScale;

    public bool IsCollected { get; protected set; }

    public Vector3 CurrentPosition => Node.Position;

    public void OnTriggerEnter(Collider other)
    {
        OnCharacterCollide(other);
    }

    public abstract void Collect(Node player);

    protected override void OnCreate()
    {
        _initialLocalPosition = Node.LocalPosition;
        _initialLocalRotation = Node.LocalRotation;
        _initialLocalScale = Node.LocalScale;
    }

    protected override void OnEnable()
    {
        IsCollected = false;
        RestorePose();
    }

    protected override void OnDisable()
    {
        RestorePose();
    }

    /// <summary>
    /// An override that does not call this has to play the effect and set IsCollected itself; Chest
    /// does so to stay uncollected while its popup may not open.
    /// </summary>
    protected virtual void OnCharacterCollide(Collider other)
    {
        if (CanBeCollectedBy(other))
        {
            PlayCollectEffect();
            Collect(other.Node);
            IsCollected = true;
        }
    }

    protected virtual void PlayCollectEffect()
    {
        collectModel.SetActive(false);
        // Only the first entry counts, as the root whose emitters are hidden, inactive ones
        // included; an empty array hides nothing.
        decorEffect.FirstOrDefault()?.Node.GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(decor => decor.Visible = false);
        collectEffect.Restart();
    }

    protected bool CanBeCollectedBy(Collider other) => !IsCollected && other.Node.Get<Player>() is not null;

    private void RestorePose()
    {
        Node.LocalPosition = _initialLocalPosition;
        Node.LocalRotation = _initialLocalRotation;
        Node.LocalScale = _initialLocalScale;
    }
}
