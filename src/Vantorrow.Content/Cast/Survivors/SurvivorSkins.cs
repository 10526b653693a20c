/*
 * Creates each skin once, as a shared object that pairs a name with a costume and, where it
 * departs from the defaults, a price, an ad count or exclusivity. The list of all skins and the
 * list of titans hold these same objects. A new skin shows up in neither until it is also added
 * there by hand.
 */
namespace Vantorrow.Content.Cast;

/// <summary>Every skin. Saves hold their names and order: add only at the end, and let no name contain another.</summary>
public static class SurvivorSkins
{
    /// <summary>
    /// Sets neither price nor ads, so the defaults of 2500 and 2 apply.
    /// </summary>
    public static readonly SurvivorSkin Milo = new("Milo", Outfits.Milo);
    public static readonly SurvivorSkin Juno = new("Juno_woman", Outfits.Juno);
    public static readonly SurvivorSkin Otto = new("Otto", Outfits.Otto) { Price = 3000 };
    public static readonly SurvivorSkin Dex = new("Dex", Outfits.Dex) { Price = 3500 };
    public static readonly SurvivorSkin Bellhop = new("Skin5", Outfits.Bellhop) { Price = 4000 };
    public static readonly SurvivorSkin Rosa = new("Rosa_woman", Outfits.Rosa) { Price = 5000, Ads = 3 };
    public static readonly SurvivorSkin Nova = new("Nova_woman", Outfits.Nova, grabpack: true) { Price = 6000, Ads = 3 };
    public static readonly SurvivorSkin Barnacle = new("Barnacle", Outfits.Barnacle) { IsExclusive = true };
    public static readonly SurvivorSkin Shutter = new("NB_TitanShutterbot", Robots.Shutter) { Price = 9000, Ads = 4 };
    public static readonly SurvivorSkin Nuclear = new("NB_TitanNuclearman", Robots.Nuclear) { IsExclusive = true };
    public static readonly SurvivorSkin Boom = new("NB_TitanBoombot", Robots.Boom) { Price = 12000, Ads = 5 };
    public static readonly SurvivorSkin Telly = new("NB_TitanTellybot", Robots.Telly) { IsExclusive = true };

    /// <summary>
    /// Static fields are set from top to bottom, so this list must stay below the skins: above them
    /// it would be filled with nulls.
    /// </summary>
    public static readonly IReadOnlyList<SurvivorSkin> All = [Milo, Juno, Otto, Dex, Bellhop, Rosa, Nova, Barnacle, Shutter, Nuclear, Boom, Telly];

    /// <summary>In the order of the titan types.</summary>
    public static readonly IReadOnlyList<SurvivorSkin> Titans = [Shutter, Nuclear, Boom, Telly];
}
