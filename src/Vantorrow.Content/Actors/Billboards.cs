using Vantorrow.Content.Cast;
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Widgets;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Actors;

/// <summary>The posters that hang where a map asks for a billboard: the game's own adverts, lit like a lightbox.</summary>
public static class Billboards
{
    private const float Units = 600;
    private const float Lift = 0.04f;

    private static readonly (string Title, string Line, int Color, Func<Sprite> Picture)[] Posters =
    [
        ("NEW SKINS!", "Visit the shop", Orange, () => SurvivorSkins.Juno.Avatar),
        ("BEWARE!", "Nextbots about", Red, () => NextbotLooks.Squeaks.Avatar),
        ("ADOPT A PET", "Friends that follow", Teal, () => PetLooks.Pup.Avatar),
        ("BOSS FIGHT", "From level 5", Violet, () => NextbotLooks.Honk.Avatar),
        ("SPIN & WIN", "The lucky wheel", Pink, () => SurvivorSkins.Milo.Avatar),
    ];

    /// <summary>A poster as wide as the mark asks, facing where the mark faces; which one is picked by its number.</summary>
    public static Node Poster(Node parent, float width, int number)
    {
        var (title, line, color, picture) = Posters[number % Posters.Length];
        var mount = parent.Child("Billboard");
        var scale = width / Units;
        var poster = Candy(Units, Units * 0.62f, color, radius: 30).With(
            Glow(Units * 0.6f, Units * 0.5f, Gold, alpha: 0.35f).At(165, 0),
            Picture(picture(), 300).At(165, -8),
            Title(title, 54, White, width: 330).At(-115, 62),
            Caption(line, 34, Cream, width: 330).At(-115, -8),
            Chip("VANTORROW", width: 230, height: 50).At(-115, -90));
        WorldSign(scale, facesCamera: false).With(poster).Under(mount.Child("Face", at: new Vector3(0, 0, -Lift), turn: new Vector3(0, 180, 0)));
        return mount;
    }
}
