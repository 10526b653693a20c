/*
 * Makes the templates for everything taken by touch, all switched off at first. Each passes its
 * mesh, glow and a small factory to Build, which sets up the model, trigger and burst, calls the
 * factory with the model and burst nodes, and adds the component it gets back to the root. CoinRow
 * is a method because its length varies, and it gathers several built coins under one cluster.
 * Weapon passes no mesh and fills the model node from the armoury instead.
 */
using Vantorrow.Content.Cast;
using Vantorrow.Content.Effects;
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Effects.Particles;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Actors;

/// <summary>What the player picks up by walking into it: coins, the level's key, a chest, a speed boost and a weapon.</summary>
public static class Pickups
{
    private const float Hover = 0.9f;
    private const float CoinSpacing = 1;
    private const float SpinSeconds = 2.4f;
    private const int Cyan = 0x6FE8FF;

    private static readonly Mesh CoinMesh = Toy.Mesh("Coin", reach: 0.35f, s =>
    {
        using var shiny = s.With(Gloss.Shiny);
        // Lays the lathe's axis on its side, so the coin stands on edge and its faces, at y of
        // plus and minus 0.05 in this frame, look sideways.
        using var upright = s.At(pitch: 90);
        s.Lathe(default, Gold, around: 24, (0, -0.05f), (0.3f, -0.05f), (0.32f, 0), (0.3f, 0.05f), (0, 0.05f));
        // Both faces carry the rim and the bar: a spinning coin shows its back half the time, and a bare face reads as a flat blot.
        foreach (var face in new[] { 1f, -1f })
        {
            s.Ring(V(0, face * 0.05f, 0), radius: 0.22f, thickness: 0.025f, Shade(Gold, 0.35f));
            s.Box(V(0, face * 0.06f, 0), V(0.05f, 0.02f, 0.14f), Shade(Orange, 0.3f));
        }
    });

    private static readonly Mesh KeyMesh = Toy.Mesh("Key", reach: 0.6f, s =>
    {
        using var shiny = s.With(Gloss.Shiny);
        // The tilt ends with this block, so the gem, shaft and teeth below are placed in the key's
        // own upright frame.
        using (s.At(V(0, 0.32f, 0), pitch: 90))
        {
            s.Ring(default, radius: 0.17f, thickness: 0.06f, Gold);
        }

        s.Ball(V(0, 0.32f, 0), 0.07f, Pink);
        s.Rod(V(0, 0.14f, 0), V(0, -0.4f, 0), radius: 0.045f, Gold);
        s.Box(V(0.07f, -0.33f, 0), V(0.07f, 0.035f, 0.03f), Gold);
        s.Box(V(0.06f, -0.2f, 0), V(0.055f, 0.03f, 0.03f), Gold);
    });

    private static readonly Mesh ChestMesh = Toy.Mesh("Chest", reach: 0.9f, s =>
    {
        using (s.With(Gloss.Satin))
        {
            s.Box(V(0, 0.3f, 0), V(0.6f, 0.3f, 0.4f), Wood, bevel: 0.05f);
            s.Blob(V(0, 0.6f, 0), V(0.6f, 0.2f, 0.4f), 0xD07A3E, squareness: 3);
        }

        using var metal = s.With(Gloss.Shiny);
        foreach (var x in new[] { -0.42f, 0.42f })
        {
            // The bands are a little deeper than the wood, 0.42 against 0.4, so they stand proud
            // of it and do not share a surface with it.
            s.Box(V(x, 0.42f, 0), V(0.06f, 0.43f, 0.42f), Gold, bevel: 0.02f);
        }

        s.Box(V(0, 0.5f, -0.41f), V(0.1f, 0.12f, 0.03f), Gold);
        s.Ball(V(0, 0.47f, -0.44f), 0.035f, Ink);
    });

    private static readonly Mesh BoltMesh = Toy.Mesh("Speed boost", reach: 0.6f, s =>
    {
        using var hot = s.With(Gloss.Shiny);
        using var facing = s.At(yaw: 90);
        s.Slab(0.06f, Cyan, (0.1f, 0.5f), (-0.22f, 0.02f), (0, 0.02f), (-0.12f, -0.5f), (0.24f, 0.06f), (0.02f, 0.06f));
        using var upright = s.At(pitch: 90);
        s.Ring(default, radius: 0.5f, thickness: 0.04f, Blue);
    });

    public static Template<CoinCluster> CoinRow(float length) => new("Coins", () =>
    {
        var root = new Node("Coins");
        // At least one coin comes out, even for a length of zero. A length of 4.6 rounds to 5
        // coins; an exact half goes to the even number, so 2.5 gives 2.
        var count = Math.Max(1, (int)MathF.Round(length / CoinSpacing));
        for (var i = 0; i < count; i++)
        {
            var coin = Build("Coin", CoinMesh, Gold, (model, effect) => new Coin { collectModel = model, collectEffect = effect }, radius: 0.6f);
            // Centres the row on the root: five coins lie at z from -2 to 2, four from -1.5 to
            // 1.5. Dividing by 2f keeps that half step.
            coin.Node.LocalPosition = V(0, 0, (i - (count - 1) / 2f) * CoinSpacing);
            // Need finds an IdleMotion because the coin keeps the default hover; with a hover of 0
            // Build would not have added one.
            coin.collectModel.Need<IdleMotion>().Phase = i * 0.08f;
            coin.Node.SetParent(root);
        }

        return root.Add<CoinCluster>();
    }, startsActive: false);

    public static Template<Vantorrow.Game.Levels.Key> LevelKey { get; } = new("Key", () =>
        Build("Key", KeyMesh, Gold, (model, effect) => new Vantorrow.Game.Levels.Key { collectModel = model, collectEffect = effect }, pad: true), startsActive: false);

    /// <summary>
    /// A hover of 0 sets the chest on the floor and also stops it from turning.
    /// </summary>
    public static Template<Chest> Chest { get; } = new("Chest", () =>
        Build("Chest", ChestMesh, Gold, (model, effect) => new Chest { collectModel = model, collectEffect = effect }, hover: 0), startsActive: false);

    public static Template<SpeedUpBuff> SpeedBoost { get; } = new("Speed boost", () =>
        Build("Speed boost", BoltMesh, Cyan, (model, effect) => new SpeedUpBuff { collectModel = model, collectEffect = effect }, pad: true), startsActive: false);

    public static Template<WeaponSpawner> Weapon { get; } = new("Weapon pick-up", () => Build("Weapon pick-up", mesh: null, Orange, (model, effect) =>
    {
        Node Shown(Weapon weapon)
        {
            var node = weapon.AddCentred(model, scale: 1.2f);
            // Every weapon hangs under the one model node, switched off, so nothing shows until
            // one of them is turned on.
            node.SetActive(false);
            return node;
        }

        // Types and weapons are paired by position: the enum's values in ascending order against
        // the armoury's order. Reordering either side shows the wrong weapon, and Zip stops at the
        // shorter list, so a type without a partner gets no entry and raises no error.
        return new WeaponSpawner
        {
            collectModel = model,
            collectEffect = effect,
            gunDict = Enum.GetValues<GunType>().Zip(Armory.Guns).ToDictionary(pair => pair.First, pair => Shown(pair.Second)),
            meleeDict = Enum.GetValues<MeleeType>().Zip(Armory.Melee).ToDictionary(pair => pair.First, pair => Shown(pair.Second)),
        };
    }, pad: true), startsActive: false);

    /// <summary>A pick-up whose model hovers and turns over its trigger, and bursts into sparkles when taken.</summary>
    private static T Build<T>(string name, Mesh? mesh, int glow, Func<Node, Node, T> make, float hover = Hover, float radius = 0.9f, bool pad = false)
        where T : Collectible
    {
        var root = new Node(name);
        var model = root.Child("Model", V(0, hover, 0));
        if (mesh is not null)
        {
            model.Add(new Renderer(mesh));
        }

        if (hover > 0)
        {
            model.Add(new IdleMotion(SpinSeconds, static (node, _, step) => node.Turn(new Vector3(0, 360 * step, 0))));
        }

        if (pad)
        {
            // Sits on the root near the floor, so it does not turn with the model.
            root.Effect("Glow", V(0, 0.05f, 0), scale: 1, Rising(QuadStyle.Glow, rate: 6, area: V(0.7f, 0.1f, 0.7f), glow, White)).Playing();
        }

        // Taking the larger of hover and radius keeps the sphere from dipping below the floor. A
        // coin's spans 0.3 to 1.5; the chest, with no hover, gets 0 to 1.8.
        root.Add(new SphereCollider { IsTrigger = true, Radius = radius, Center = V(0, MathF.Max(hover, radius), 0) });
        // Placed beside the model and not under it, so the burst can show while the model is
        // hidden. It sits at least 0.6 up, which lifts the chest's off the floor.
        var effect = root.Effect("Collected", V(0, MathF.Max(hover, 0.6f), 0), scale: 1, Glare(glow, size: 1.6f), Glints(10, glow, White));
        return root.Add(make(model, effect));
    }
}
