/*
 * Turns a drawing delegate into a playable place in lazy stages: the plan, the facets cut from it,
 * then a light bake that needs both. Build makes colliders from the plan and facets alone, and
 * adds the look, which needs the bake, only when the world has a window. Prepare and PrepareAll do
 * the bake ahead of time, and a static list shared by all places decides whose bake stays in
 * memory.
 */
namespace Vantorrow.Content.Places;

/// <summary>Somewhere to play: a floor plan, and the colliders, models, light and minimap that follow from it.</summary>
public sealed class Place
{
    /// <summary>
    /// An area, width times height: a piece of 2 by .7 comes to 1.4 and is left out.
    /// </summary>
    private const float SmallestOccluder = 1.5f;
    private const float HaloStrength = .5f;
    private const float LargestSky = 2;

    private readonly Lazy<Plan> _plan;
    private readonly Lazy<List<Facet>> _facets;
    private readonly Lazy<MinimapArt> _minimap;
    private readonly Cached<Bake> _bake;

    /// <summary>
    /// Nothing is drawn here: the delegate runs once, when Plan is first read. The facets are also
    /// worked out once, so rooms or blocks added to the plan after that get no faces.
    /// </summary>
    public Place(string name, Action<Plan> draw)
    {
        Name = name;
        _plan = new(() =>
        {
            var plan = new Plan();
            draw(plan);
            return plan;
        });
        _facets = new(() => Facet.AllOf(Plan));
        _minimap = new(() => new MinimapArt(Plan));
        _bake = new(() => new Bake(name, Plan, _facets.Value));
    }

    public string Name { get; }
    public Plan Plan => _plan.Value;
    public MinimapArt Minimap => _minimap.Value;

    // A bake takes tens of megabytes, so only those of the last scene are kept: enough to make a restart instant.
    private static readonly Lock Keeping = new();
    /// <summary>
    /// Replaced as a whole, and only under the lock.
    /// </summary>
    private static Place[] Kept = [];

    /// <summary>Bakes the light. It takes about a second, so give it to the scene's recipe as its preparation.</summary>
    public void Prepare()
    {
        // Runs before the bake, so that the bakes of dropped places are released before a new one
        // takes memory.
        Keep([this]);
        Warm();
    }

    /// <summary>Bakes the light of every place that one scene may build, and keeps them all: the boss scene changes its map between fights.</summary>
    public static void PrepareAll(IReadOnlyList<Place> places)
    {
        Keep(places);
        foreach (var place in places)
        {
            place.Warm();
        }
    }

    private static void Keep(IReadOnlyList<Place> places)
    {
        Place[] dropped;
        lock (Keeping)
        {
            // A subset of what is kept changes nothing. With A and B kept, building A calls
            // Prepare and so Keep([A]); without this return it would throw away B's bake.
            if (places.All(Kept.Contains))
            {
                return;
            }

            dropped = [.. Kept.Except(places)];
            Kept = [.. places];
        }

        // Released outside the lock, which guards only the swap of the list.
        Array.ForEach(dropped, place => place._bake.Release());
    }

    private void Warm()
    {
        // OfType drops the models without a texture, and Distinct prepares a shared texture once.
        var textures = _bake.Value.Models.Select(model => model.Material.Texture).OfType<Texture>().Distinct();
        Task.WaitAll([.. textures.Select(texture => texture.Prepare())]);
        Plan.Lighting.Sky?.Prepare();
    }

    /// <summary>Builds the place at the world's origin: always its colliders, and with a window all that is seen.</summary>
    public Node Build(Node parent)
    {
        var root = parent.Child(Name);
        AddColliders(root.Child("Colliders"));
        if (parent.World.HasWindow)
        {
            AddLook(root.Child("Look"));
        }

        return root;
    }

    private static void AddBox(Node node, Bounds box, bool walkable) =>
        node.Add(new BoxCollider { Center = box.Center, Size = box.Size, Walkable = walkable });

    private static Node Part(Node parent, string name, int layer, string tag = "")
    {
        var part = parent.Child(name);
        (part.Layer, part.Tag) = (layer, tag);
        return part;
    }

    private void AddColliders(Node root)
    {
        var floors = Part(root, "Floors", Layers.Ground);
        var walls = Part(root, "Walls", Layers.Wall, Tags.Border);
        foreach (var facet in _facets.Value.Where(facet => facet.Area is Room))
        {
            // Uses Pieces rather than ShownPieces, so the walls of an unroofed room also stop
            // things above the height that is drawn. Ceilings count as walls here. Each box
            // reaches Plan.Lining behind its face, outside the room's air.
            facet.Pieces.ForEach(piece => AddBox(facet.IsFloor ? floors : walls, facet.Behind(piece), walkable: facet.IsFloor));
        }

        // A block is solid, so one box does for its six faces. Without a top it still collides but
        // is not walkable.
        Plan.Blocks.ForEach(block => AddBox(floors, block.Box, walkable: block.Top is not null));
        // Parts need no recursion, because Plan.Place has already listed each with its own
        // combined frame.
        foreach (var (prop, frame, _) in Plan.Props.Where(placed => placed.Prop.Solids.Count > 0))
        {
            var node = Part(root, "Prop", Layers.Ground);
            Matrix4x4.Decompose(frame, out var scale, out var rotation, out var position);
            (node.LocalPosition, node.LocalRotation, node.LocalScale) = (position, rotation, scale);
            foreach (var solid in prop.Solids)
            {
                if (solid.Hull is { } corners)
                {
                    node.Add(new HullCollider(corners) { Walkable = solid.Walkable });
                }
                else
                {
                    AddBox(node, solid.Box, solid.Walkable);
                }
            }
        }
    }

    /// <summary>
    /// A facet without a pattern passes the opaque test below, yet adds no occluder, since its
    /// ShownPieces is empty.
    /// </summary>
    private void AddLook(Node root)
    {
        // Returns quickly if the scene's recipe has already prepared this place; otherwise the
        // bake happens here.
        Prepare();
        var (bake, lighting) = (_bake.Value, Plan.Lighting);
        foreach (var (mesh, material) in bake.Models)
        {
            root.Add(new Renderer(mesh, material));
        }

        if (lighting.Sky is { } sky)
        {
            // A Grain of 1 leaves the sky at its own size, while a Grain of 4 is capped at 2.
            var backdrop = root.Child("Sky", scale: MathF.Min(lighting.Grain, LargestSky));
            foreach (var piece in sky.Pieces)
            {
                backdrop.Child(piece.Name).Add(new Renderer(piece, Material.Sky));
            }
        }

        root.Add(new Atmosphere
        {
            Fog = Color.Hex(lighting.Fog),
            FogDensity = lighting.FogDensity,
            Vignette = lighting.Vignette,
            LightAt = bake.Light.At,
        });
        root.Add(new Halos
        {
            Spots = [.. Plan.Lamps.Select(lit => lit.Lamp).Where(lamp => lamp.Halo > 0)
                .Select(lamp => new Halo(lamp.At, lamp.Halo, Color.Hex(lamp.Color, HaloStrength)))],
        });
        root.Add(new Occluders
        {
            Boxes = [.. _facets.Value.Where(facet => facet.Pattern?.OwnMaterial?.Blend is null or Blend.Opaque)
                .SelectMany(facet => facet.ShownPieces.Where(piece => piece.Size.X * piece.Size.Y >= SmallestOccluder).Select(facet.Behind))],
        });
    }
}
