namespace Vantorrow.Game.Characters;

/// <summary>The parent of a pet's model, which plays its animations.</summary>
public sealed class PetModelController : Component
{
    private const float Fade = 0.2f;

    private Animator? _animator;

    public Node modelTransform => Node.Children[^1];

    public Renderer? PetRenderer { get; private set; }

    public void SetModel(ITemplate<Node> petModelPrefab)
    {
        foreach (Node child in Node.Children.Where(child => !child.Name.Contains("Shadow")))
        {
            child.SetActive(false);
        }

        _animator = petModelPrefab.Spawn(Node).Get<Animator>();
        PetRenderer = GetMesh();
    }

    public Renderer? GetMesh() => modelTransform.GetInChildren<Renderer>(includeInactive: true);

    public void PlayIdle() => _animator?.CrossFade("Idle_A", Fade);

    /// <summary>A flying pet flaps in the same state that a walking one runs in.</summary>
    public void PlayMove(bool isAerial) => _animator?.CrossFade("Run", Fade);

    public void PlayDie() => _animator?.CrossFade("Death", Fade);

    public void PlayVictory() => _animator?.CrossFade("Bounce", Fade);
}
