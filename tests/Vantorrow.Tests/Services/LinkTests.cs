/*
 * Clicks a link inside a shown label and checks which page, if any, reaches the browser that the
 * test has put into the world.
 */
using Vantorrow.Tests.Engine;
using static Vantorrow.Content.Interface.Widgets;

namespace Vantorrow.Tests.Services;

public sealed class LinkTests
{
    [Theory]
    [InlineData("www.example.org/terms", "https://www.example.org/terms")]
    [InlineData("https://www.example.org", "https://www.example.org/")]
    [InlineData("file:///home/www/run.sh", null)]
    [InlineData("/usr/bin/www", null)]
    [InlineData("https://example.org", null)]
    public void A_clicked_link_in_a_popup_text_opens_only_as_a_web_page(string id, string? opened)
    {
        using var stage = new UiStage();
        var browser = new Browser();
        stage.World.Provide<IBrowser>(browser);
        stage.Show(Text($"<link=\"{id}\">terms</link>").As(out var label));
        var handler = label.Node.Add(new TextLinkHandler());

        handler.OnPointerClick(UiStage.Middle);

        // Opened stays null when Open is never called, so a null row means that the click was
        // ignored. Uri writes a bare host with a closing slash, hence the second row.
        Assert.Equal(opened, browser.Opened?.ToString());
    }

    private sealed class Browser : IBrowser
    {
        public Uri? Opened { get; private set; }

        public void Open(Uri page) => Opened = page;
    }
}
