namespace Vantorrow.Game.UI;

/// <summary>The main menu's first page.</summary>
public sealed class FirstScreen : QVBehaviour
{
    public required CurrentProgressZone currentProgressZone;
    public required SupportZone supportZone;
    public required UtilZone utilZone;

    protected override void OnEnable()
    {
        ShowZones(true);
    }

    protected override void OnDisable()
    {
        ShowZones(false);
    }

    private void ShowZones(bool shown)
    {
        supportZone.Node.SetActive(shown);
        utilZone.Node.SetActive(shown);
        currentProgressZone.Node.SetActive(shown);
    }
}
