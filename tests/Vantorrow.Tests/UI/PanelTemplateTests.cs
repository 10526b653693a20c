/*
 * Builds panel templates in a bare Sandbox, without starting a game, and inspects the node trees
 * they return. What it finds is therefore the state a panel is built in, before any Show has
 * changed it.
 */
using System.Text.RegularExpressions;
using Vantorrow.Content.Setup;
using Vantorrow.Content.Screens;

namespace Vantorrow.Tests.UI;

public sealed class PanelTemplateTests
{
    [Fact]
    public void What_a_screen_shows_only_when_asked_is_built_switched_off()
    {
        using var box = new Sandbox();
        var menu = MainMenu.Build();
        var hud = PlayHud.Build();
        var airDrop = AirDropPopup.Build();
        var victory = ResultScreens.Victory();
        Node[] off =
        [
            menu.firstScreen.Node, menu.roleSelectScreen.Node, menu.roleIntroScreen.Node,
            hud.tutorialPanel.Node,
            airDrop.buttonBuff1.Node, airDrop.buttonBuff2.Node, airDrop.buttonEquipment.Node,
            victory.skinProgressBar.Node,
        ];
        // ActiveSelf reads the node's own switch, so a part that is hidden only by an inactive
        // parent fails. The name tells which one.
        Assert.All(off, node => Assert.False(node.ActiveSelf, node.Name));
    }

    [Fact]
    public void No_panel_asks_the_player_to_tap()
    {
        using var box = new Sandbox();
        var texts = PanelCatalogue.All
            .SelectMany(entry => entry.Template.Build().Node.GetAllInChildren<Label>(includeInactive: true))
            .Select(label => label.Text)
            .ToList();
        // Proves that the labels were really gathered; an empty list would pass the next check.
        Assert.Contains(texts, text => text.Contains("TO CLAIM IT", StringComparison.Ordinal));
        // The word boundary catches "Tap" and "tapping" but not "staple".
        Assert.DoesNotContain(texts, text => Regex.IsMatch(text, @"\btap", RegexOptions.IgnoreCase));
    }

    [Fact]
    public void The_menus_buttons_stand_on_its_first_page()
    {
        using var box = new Sandbox();
        var menu = MainMenu.Build();
        var buttons = menu.Node.GetAllInChildren<Button>(includeInactive: true);
        Assert.NotEmpty(buttons);
        // Buttons of the two role screens are set aside; any other must lie under firstScreen.
        Assert.All(buttons.Where(button => !button.Node.IsWithin(menu.roleSelectScreen.Node) && !button.Node.IsWithin(menu.roleIntroScreen.Node)),
            button => Assert.True(button.Node.IsWithin(menu.firstScreen.Node), button.Node.Name));
    }
}
