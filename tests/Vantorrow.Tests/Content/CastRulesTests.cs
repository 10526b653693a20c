/*
 * Checks the catalogues and actor templates as data, without playing the game. One test runs the
 * checks in turn, and each reports through Expect, which collects messages in a shared list
 * instead of stopping at the first. The list is asserted on only at the end, so one run shows all
 * the broken rules it reached. Many rules concern names, because the game finds looks, skins and
 * pets by parts of them.
 */
using Vantorrow.Content.Actors;
using Vantorrow.Content.Cast;
using Vantorrow.Content.Kit;

namespace Vantorrow.Tests.Content;

/// <summary>Checks the cast's catalogues and templates against the rules that the game's code takes for granted, listing every error at once.</summary>
public sealed class CastRulesTests
{
    /// <summary>
    /// Height at which others look for a body; hulls must rise above it and the nextbot's hit box
    /// must span it.
    /// </summary>
    private const float EyeLevel = 1.6f;

    // What saves already refer to by position or name; a catalogue may only grow beyond these.
    private static readonly string[] SavedSkins =
        ["Milo", "Juno_woman", "Otto", "Dex", "Skin5", "Rosa_woman", "Nova_woman", "Barnacle", "NB_TitanShutterbot", "NB_TitanNuclearman", "NB_TitanBoombot", "NB_TitanTellybot"];

    /// <summary>
    /// Order matters as much as spelling, because each list is compared with the start of its
    /// catalogue.
    /// </summary>
    private static readonly string[] SavedPets = ["Pup", "Kitten", "Bunny", "Piglet", "Dove", "Panda", "Parrot", "Dragon"];
    private static readonly string[] SavedNextbots = ["Squeaks", "Clomp", "Duchess", "Honk", "Whirl", "Scuff"];

    private readonly List<string> _errors = [];

    [Fact]
    public void TheCastKeepsTheRulesOfTheGame()
    {
        // Stays open through all the checks, since the last of them builds and spawns nodes.
        using var box = new Sandbox();
        CheckNextbots();
        CheckSkins();
        CheckPets();
        CheckWeapons();
        CheckArms();
        CheckActors();
        Expect(Names.All.Count >= 200, $"only {Names.All.Count} made-up names");
        Expect(Names.All.Distinct().Count() == Names.All.Count, "a made-up name is listed twice");

        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }

    private void CheckNextbots()
    {
        IReadOnlyList<NextbotLook> looks = NextbotLooks.All;
        Expect(looks.Count == 6, $"{looks.Count} nextbot heads, not 6");
        // Distinct merges shoes shared between looks, and the helicopter too if a look already
        // wears it. Six figures must remain, so six heads make do with five shoes.
        Figure[] shoes = [.. looks.Select(look => look.Shoe).Append(NextbotLooks.Helicopter).Distinct()];
        Expect(shoes.Length == 6 && shoes.Count(shoe => shoe.Name.Contains("Helicopter")) == 1, "not five shoes and a helicopter");
        Expect(shoes.All(shoe => shoe.Name.StartsWith("Shoe_")), "a shoe's name does not start with Shoe_");
        GrowsAtTheEnd("nextbot", SavedNextbots, [.. looks.Select(look => look.ShownName)]);
        foreach (NextbotLook look in looks)
        {
            // An icon's name is the shown name behind a prefix of exactly five characters, so
            // Squeaks, with 7, needs a name of 12.
            Expect(look.Icon.Name == look.Head.Name && look.Icon.Name.Length == look.ShownName.Length + 5 && look.Head.Name.EndsWith(look.ShownName),
                $"the icon of {look.ShownName} is named {look.Icon.Name}");
            // The count includes the look's own head, so 1 means that the icon's name occurs in no
            // other head's name.
            int heads = looks.Count(other => other.Head.Name.Contains(look.Icon.Name));
            Expect(heads == 1, $"the icon {look.Icon.Name} names {heads} heads");
        }
    }

    private void CheckSkins()
    {
        IReadOnlyList<SurvivorSkin> skins = SurvivorSkins.All;
        Expect(skins.Count == 12, $"{skins.Count} survivor skins, not 12");
        Expect(skins.Any(skin => skin.Name == "Skin5"), "no tutorial skin Skin5");
        Expect(skins.Count(skin => skin.Name.Contains("woman")) >= 2, "fewer than two women");
        // The opening entry must be open to everyone, while at least one later skin is exclusive.
        Expect(!skins[0].IsExclusive && skins.Any(skin => skin.IsExclusive), "the first skin is exclusive, or none is");
        Expect(skins.Any(skin => skin.HasGrabpack), "no skin has a grab-pack");
        TitanType[] titans = Enum.GetValues<TitanType>();
        // Equal counts alone would not do: each titan must also be one of the skins in the main
        // catalogue.
        Expect(SurvivorSkins.Titans.Count == titans.Length && SurvivorSkins.Titans.All(skins.Contains), "the titans are not the skins of the titan types");
        Expect(SurvivorSkins.Titans.All(titan => titan.Name.StartsWith("NB_Titan")), "a titan's name does not start with NB_Titan");
        // Titans are indexed by the enum's value, so their order must follow TitanType. A list
        // that is too short yields null here and is reported as an error instead of throwing.
        Expect(SurvivorSkins.Titans.ElementAtOrDefault((int)TitanType.Nuclear)?.Name == "NB_TitanNuclearman", "the nuclear titan is not NB_TitanNuclearman");
        NoNameContainsAnother("skin", [.. skins.Select(skin => skin.Name)]);
        GrowsAtTheEnd("skin", SavedSkins, [.. skins.Select(skin => skin.Name)]);
    }

    private void CheckPets()
    {
        IReadOnlyList<PetLook> pets = PetLooks.All;
        Expect(pets.Count == 8, $"{pets.Count} pets, not 8");
        Expect(pets.Count(pet => pet.Flies) == 2, "not two flying pets");
        Expect(pets.Any(pet => pet.IsExclusive), "no pet is exclusive");
        foreach (PetLook pet in pets)
        {
            // The game tells a flying pet by its name.
            bool namedFlying = new[] { "Dove", "Parrot", "Pigeon" }.Any(pet.Name.Contains);
            // Works both ways: a flier without one of these words in its name is an error, and so
            // is a walker that has one.
            Expect(namedFlying == pet.Flies, $"the pet {pet.Name} {(pet.Flies ? "flies but is not named so" : "is named as a flier")}");
            Expect(pet.Model.Name == pet.Name, $"the model of the pet {pet.Name} is named {pet.Model.Name}");
        }

        NoNameContainsAnother("pet", [.. pets.Select(pet => pet.Name)]);
        GrowsAtTheEnd("pet", SavedPets, [.. pets.Select(pet => pet.Name)]);
    }

    private void CheckWeapons()
    {
        Expect(Armory.Guns.Count == Enum.GetValues<GunType>().Length, $"{Armory.Guns.Count} guns");
        // The order is part of the rule, so swapping the two is reported as well.
        Expect(Armory.Melee.Select(weapon => weapon.Name).SequenceEqual(["Sword", "Plunger"]), "the melee weapons are not a sword and a plunger");
        GameData.GunConfig guns = GunTuning.Create();
        foreach (GunType type in Enum.GetValues<GunType>())
        {
            GameData.GunInfor gun = guns.LoadGunInfor(type);
            // Averages the damage over emptying a magazine and reloading it. A gun with 40 damage,
            // 10 rounds, a cooldown of 0.2 and a reload of 1 deals 400 in 3 seconds, about 133,
            // which lies within the allowed 100 to 150.
            float perSecond = gun.damage * gun.ammoCapacity / (gun.ammoCapacity * gun.shootCooldown + gun.reloadDuration);
            Expect(gun.type == type && perSecond is >= 100 and <= 150, $"the {type} deals {perSecond:0} a second over a magazine and its reload");
            Expect(guns.gunSounds.ContainsKey(type), $"the {type} has no sounds");
        }
    }

    private void CheckArms()
    {
        foreach (var (name, arm) in new[] { ("hands", ArmMoves.Hands), ("grab-pack", ArmMoves.Grabpack), ("claws", ArmMoves.Claws) })
        {
            // Joins each move with both stances, giving eight names such as Attack_Melee and
            // Attack_Range.
            foreach (string state in new[] { "Attack", "Reload", "Jump", "Prepare" }.SelectMany(move => new[] { move + "_Melee", move + "_Range" }))
            {
                if (arm.Find(state) is { } found)
                {
                    // A state with no successor fails too, since a null Next does not compare
                    // equal to true.
                    Expect(found.Next?.StartsWith("Idle_") == true, $"the {name}' {state} does not return to idle");
                }
                else
                {
                    // Reload_Melee is the one state an arm may lack.
                    Expect(state == "Reload_Melee", $"the {name} have no {state}");
                }
            }

            foreach (string state in new[] { "Idle_Melee", "Walk_Melee" })
            {
                // A missing state counts as 0 seconds, which falls outside the range and is
                // reported like a wrong length.
                float seconds = arm.Find(state)?.Clips.Max(clip => clip.Length) ?? 0;
                Expect(seconds is > 0.9f and < 1.1f, $"the {name}' {state} lasts {seconds} s, which a swing is timed by");
            }
        }
    }

    private void CheckActors()
    {
        foreach (ITemplate<Component> template in new ITemplate<Component>[]
        {
            PlayerActor.Template, NextbotActor.Template, SurvivorActor.Template, PetActor.Template, CameraRig.Template,
        })
        {
            Node root = template.Spawn().Node;
            // Actors have to be built inactive so that a caller can place and dress them before
            // they start to act.
            Expect(!root.ActiveSelf, $"the {template.Name} is built active");
            // Only the nodes below the root are visited; a character's own root is looked at
            // separately in CheckBody.
            foreach (Node part in Descendants(root))
            {
                Expect(part.Get<AttackArea>() is null || !part.ActiveSelf, $"the hit box of the {template.Name} is built active");
                Expect(part.Get<GunShooter>() is null || !part.ActiveSelf, $"a gun of the {template.Name} is built active");
                bool onRoleLayer = part.Layer is Layers.Survivor or Layers.Nextbot;
                // A part may lie on a role layer or carry a collider, but not both.
                Expect(!onRoleLayer || part.Get<Collider>() is null, $"the collider {part.Name} of the {template.Name} lies on a role layer");
            }

            // Templates whose root carries no Character, such as the camera rig, skip the body
            // check.
            if (root.Get<Character>() is { } character)
            {
                CheckBody(template.Name, character);
            }

            root.Destroy();
        }

        CameraFollowPlayer rig = CameraRig.Template.Build();
        Node eye = rig.playerViewController.Node;
        // Two conditions in one: the eye sits where eyeHeight says, and eyeHeight itself is 1.65.
        Expect(Math.Abs(eye.LocalPosition.Y - rig.eyeHeight) < 0.01f && Math.Abs(rig.eyeHeight - 1.65f) < 0.01f, "the rig's eye is not 1.65 above its anchor");
        // With the anchor at the feet, the rig's 1.65 is also the eye's height above the floor.
        Expect(PlayerActor.Template.Build().playerCameraPosition.LocalPosition == Vector3.Zero, "the player's camera anchor is not at its feet");

        Nextbot nextbot = NextbotActor.Template.Build();
        Bounds reach = Box(nextbot.attackArea!.Node);
        float range = nextbot.Get<NPCFieldOfView>()!.attackRange;
        // The box must reach at least as far ahead as the range at which an attack starts, or a
        // swing could begin and not touch its target. It must also include eye level between its
        // bottom and top.
        Expect(reach.Max.Z >= range && reach.Min.Y <= EyeLevel && reach.Max.Y >= EyeLevel, $"the nextbot's hit box ends {reach.Max.Z} ahead, within its attack range of {range}");
    }

    private void CheckBody(string name, Character character)
    {
        Collider[] colliders = [.. character.Node.Components.OfType<Collider>()];
        Expect(colliders.Length == 1, $"the {name} has {colliders.Length} colliders on its root");
        // The pattern needs exactly one collider and that a capsule; in other cases the feet and
        // height are not measured.
        if (colliders is [CapsuleCollider hull])
        {
            // Half the height either side of the centre: a hull 1.8 high centred at 0.9 runs from
            // 0 to 1.8, so its feet are on the pivot and its top clears eye level.
            float bottom = hull.Center.Y - hull.Height / 2, top = hull.Center.Y + hull.Height / 2;
            Expect(Math.Abs(bottom) < 0.05f, $"the {name}'s feet are {bottom} from its pivot");
            Expect(top > EyeLevel, $"the {name}'s body is {top} high, below the eyes that look for it");
        }
    }

    /// <summary>
    /// Gives the box in the space of the node's parent, adding the node's offset but no rotation or
    /// scale. The node must have a BoxCollider.
    /// </summary>
    private static Bounds Box(Node node)
    {
        var box = node.Get<BoxCollider>()!;
        Vector3 centre = node.LocalPosition + box.Center;
        return new Bounds(centre - box.Size / 2, centre + box.Size / 2);
    }

    /// <summary>
    /// Walks depth first and yields each node before its own children, leaving out the root.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node root) => root.Children.SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>
    /// Guards lookups by part of a name, where a name held inside another would match both.
    /// Identical names are not reported, because the filter skips them.
    /// </summary>
    private void NoNameContainsAnother(string kind, string[] names)
    {
        foreach (string name in names)
        {
            string[] others = [.. names.Where(other => other != name && other.Contains(name))];
            Expect(others.Length == 0, $"the {kind} name {name} is contained in {string.Join(", ", others)}");
        }
    }

    /// <summary>
    /// New entries may only be appended. A catalogue shorter than the saved list fails as well,
    /// since the sequences then differ in length.
    /// </summary>
    private void GrowsAtTheEnd(string kind, string[] saved, string[] now) =>
        Expect(now.Take(saved.Length).SequenceEqual(saved), $"the {kind} catalogue changed before its end: {string.Join(", ", now)}");

    /// <summary>
    /// Records the message and carries on, which lets later checks still run after a failed one.
    /// </summary>
    private void Expect(bool holds, string error)
    {
        if (!holds)
        {
            _errors.Add(error);
        }
    }
}
