namespace Vantorrow.Game.UI;

/// <summary>The card of one nextbot look.</summary>
public sealed class SelectNextbotButton : RoleCard
{
    private const int IconPrefixLength = 5;

    public required Image nextbotIllustration;
    public required Label badGuyNameText;
    public required Button chooseNextbotButton;

    protected override Button ChooseButton => chooseNextbotButton;

    /// <summary>A look's shown name, which its icon carries after a prefix.</summary>
    public static string NameOf(Sprite icon) => icon.Name[IconPrefixLength..].Replace('_', ' ');

    public void SetVariables(Sprite icon)
    {
        nextbotIllustration.Sprite = icon;
        badGuyNameText.Text = NameOf(icon);
    }
}
