/*
 * Keeps the names as one block of text and cuts it into a list once, when the class is first used.
 * Json wraps that same list in an object with a single "names" member and serialises it anew at
 * each read.
 */
namespace Vantorrow.Content.Actors;

/// <summary>The made-up names of the computer-played characters and of the leaderboard's rivals.</summary>
public static class Names
{
    /// <summary>
    /// Names are parted by spaces or line breaks alone, so a name of two words would become two
    /// names. Nothing removes duplicates: a name written twice appears twice in All.
    /// </summary>
    private const string List = """
        Squeaks Clomp Duchess Honk Whirl Scuff Juno Otto Milo Dex Bimbleby Pockets Tansy Wobbet Fizzwick Noodlo Grumbo Pipkin Zuzu Marlo
        Tumblo Quibb Snorkel Bramble Dottie Fennick Gizzy Hobnob Inkwell Jinxy Kipsy Lollo Mumbles Nibs Oomble Puddin Quill Rumpus Skiffle
        Toggle Umber Vexie Waffo Yonder Ziggle Aglet Bunion Cobble Doodah Eyelet Flapjack Galosh Heelie Insole Jangle Klonk Lacey Moxie
        Nubbin Oddsock Plimsy Quirk Rivet Stompy Tiptoe Ulla Velvo Welly Yipper Zonko Bixby Crumpet Dizzo Elbo Fudge Gumdrop Hiccup Izzet
        Jumble Kazoo Lumpkin Mopsy Nettle Olly Parsnip Quokko Radish Sprocket Turnip Upsy Vinnet Whisk Yoyo Zibby Blinko Chuckles Dabble
        Ember Fidget Goober Hopsy Iggle Jolt Kettle Lark Muffet Niblet Oona Pickle Quince Ruckus Smudge Twiggle Ukko Vroom Wiggins Yarrow
        Zeppo Boggle Cricket Drizzle Eddy Flint Gherkin Hazel Ivo Jiffy Knuckle Loopy Maple Nutmeg Oakie Pebble Quiver Rascal Scoot Tater
        Uzzle Vesper Wink Yelp Zest Blip Clatter Dumpling Echo Fumble Giggles Huckle Iska Jitters Kumquat Lentil Mittens Nudge Orla Pogo
        Quaver Ripple Sniffle Thistle Umpo Vim Widget Yumkin Zigzag Bristle Cranny Dapper Elmet Frizzle Gusto Hubbub Itsy Jamjar Krinkle
        Limber Mosey Nimbo Ozzle Prickle Quaggy Rumble Sizzle Trinket Udo Volley Whimsy Yabber Zoomer Bumble Chortle Dinky Eggnog Flurry
        Grizzle Hoopla Icky Jostle Kibble Lanky Mango Nuzzle Oodle Pretzel Razzle Shuffles Tickle Waddles Snazzy Plonk Tootle Skedaddle
        """;

    /// <summary>
    /// Both line-break characters are separators, because the text may hold either style of line
    /// ending. Between "\r" and "\n" lies an empty piece, which RemoveEmptyEntries drops.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = List.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The list in the form that the configuration stores it.</summary>
    public static string Json => System.Text.Json.JsonSerializer.Serialize(new { names = All });
}
