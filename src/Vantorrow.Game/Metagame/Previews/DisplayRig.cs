namespace Vantorrow.Game.Metagame;

/// <summary>Display models, one per item and named after it, and the camera that films them into a texture for a screen.</summary>
public abstract class DisplayRig : QVBehaviour
{
    protected abstract IReadOnlyList<Node> Models { get; }
    protected abstract Camera RigCamera { get; }

    /// <summary>Whether a name shows only the first model that it matches, rather than all of them.</summary>
    protected abstract bool FirstMatchOnly { get; }

    public Texture? Texture => RigCamera.Target;

    public void TurnAllPreview(bool on)
    {
        RigCamera.Node.SetActive(on);
        foreach (var model in Models)
        {
            model.SetActive(on);
        }
    }

    public void TurnOnPreview(string name)
    {
        TurnAllPreview(false);
        foreach (var model in Models.Where(model => model.Name.Contains(name, StringComparison.Ordinal)))
        {
            model.SetActive(true);
            if (FirstMatchOnly)
            {
                break;
            }
        }

        RigCamera.Node.SetActive(true);
    }

    public void TurnOnRandomPreview()
    {
        TurnAllPreview(false);
        if (Models.Count > 0)
        {
            Models[Rng.Looks.Range(0, Models.Count)].SetActive(true);
        }

        RigCamera.Node.SetActive(true);
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnEnable() => TurnAllPreview(false);
}
