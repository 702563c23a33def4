/*
 * Builds the chests, from a plain wooden one to a royal one, out of one recipe. Chest makes the
 * shapes and loot once, and its template then puts the solid body on the root and the trigger,
 * model, animator and LockedChest on a child called "Lock". A jewel marks a locked chest: it adds
 * the prompt for the lock-picking game, a wider trigger and richer gold. The loot comes out
 * partway through the Opening clip, whose animator starts disabled. InRoom places a chest as a
 * room's prop and reports it to the ChestSpawner.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>The five chests. Each has its origin <see cref="Height"/> above the floor and opens towards -z.</summary>
public static class Chests
{
    /// <summary>
    /// Whatever belongs on the floor is lowered by this much inside the template, and whoever
    /// places a chest on a floor raises it by the same.
    /// </summary>
    public const float Height = 0.75f;

    private const float Width = 1.35f;
    private const float Depth = 0.85f;
    private const float Rim = 0.55f;
    private const float Reach = 2f;
    private const float OpenSeconds = 0.7f;

    /// <summary>
    /// Measured from the chest's origin: two places before its front, two beside it, and the origin
    /// itself last. The first four are 0.75 + 0.4 = 1.15 above the floor.
    /// </summary>
    private static readonly Vector3[] LootPlaces =
        [new(-0.5f, 0.4f, -1.3f), new(0.45f, 0.4f, -1.25f), new(-1.4f, 0.4f, -0.8f), new(-1.4f, 0.4f, 0.2f), default];

    public static Template Plain => field ??= Chest("Wooden chest", Planks, Iron, null, ItemRarity.Common, ItemRarity.Uncommon);

    public static Template Mouldy => field ??=
        Chest("Mouldy chest", Planks.Mixed(Moss, 0.55f), Rust, null, ItemRarity.Common, ItemRarity.Rare);

    public static Template Ironbound => field ??=
        Chest("Ironbound chest", Planks.Darker(0.35f), Steel, Frost, ItemRarity.Uncommon, ItemRarity.Rare);

    public static Template Gilded => field ??= Chest("Gilded chest", Planks.Dyed(0xA82C28), Gold, Venom, ItemRarity.Rare, ItemRarity.Epic);

    public static Template Royal => field ??=
        Chest("Royal chest", Planks.Dyed(0x5A3A9C), Gold, Arcane, ItemRarity.Rare, ItemRarity.Legendary);

    /// <summary>
    /// Each read makes a new list, but of the same five templates.
    /// </summary>
    public static IReadOnlyList<Template> All => [Plain, Mouldy, Ironbound, Gilded, Royal];

    /// <summary>
    /// The lid lifts a little, then swings past its final 108 degrees and settles. At 0.3 seconds,
    /// with the lid on its way up, the loot is spawned; the event looks for a LockedChest, so that
    /// must stay with the animator.
    /// </summary>
    private static AnimatorGraph Opening => field ??= AnimatorGraph.Playing(new Clip(OpenSeconds)
        .Pose(0f, Pose.Rest)
        .Pose(0.2f, Pose.Rest.Turn("Lid", -12, 0, 0), Ease.OutQuad)
        .Pose(OpenSeconds, Pose.Rest.Turn("Lid", -108, 0, 0), Ease.OutBack)
        .At<LockedChest>(0.3f, chest =>
        {
            Fx.TreasureBurst.Create(chest.Transform.Position);
            chest.SpawnLoot();
        }));

    /// <summary>A chest as a room's prop. The floor save keeps it while it is shut, so a continued floor builds none here.</summary>
    public static Template InRoom(Template chest) => new(chest.Name, place =>
    {
        if (!FloorStage.IsContinued)
        {
            // A room's prop has its origin on the floor, so the chest is raised by Height. The
            // half turn makes it open towards the prop's +z.
            var built = place.Child(chest, Vector3.UnitY * Height, new Vector3(0, 180, 0));
            // Without a current spawner the chest is still built, only not registered.
            ChestSpawner.Current?.KeepRoomChest(built, chest);
        }
    });

    /// <param name="jewel">The stone in its padlock; a chest without one needs no pick.</param>
    private static Template Chest(string name, Paint wood, Paint metal, Paint? jewel, ItemRarity usual, ItemRarity lucky)
    {
        // Made once with the template and captured below, so chests of one sort share their meshes
        // and loot list.
        var (box, lid, loot) = (Box(wood, metal), Lid(wood, metal, jewel, lucky), LootLists.Chest(usual, lucky));
        return new Template(name, root =>
        {
            // The box is 1.2 high and centred at 0.6 - 0.75 = -0.15, which puts its underside at
            // -0.75, on the floor.
            var (size, middle) = (new Vector3(Width, 1.2f, Depth), Vector3.UnitY * (0.6f - Height));
            root.Add(new NavObstacle { Size = size, Center = middle });

            var works = root.Child("Lock");
            // The hero is noticed within 2 units of a locked chest and 1.2 of an unlocked one.
            works.Add(new SphereCollider { Radius = jewel != null ? Reach : Reach * 0.6f, IsTrigger = true });
            // The shapes are modelled with the hasp towards +z, and the half turn brings it round
            // to -z.
            var model = works.Child("Model", -Vector3.UnitY * Height, new Vector3(0, 180, 0));
            model.Show(box);
            // Placed at the top of the back edge, where Lid has its own origin, so that turning
            // the part swings it on its hinge. The name has to match the one in Opening.
            model.Part("Lid", lid, (0, Rim, -Depth / 2));
            var chest = works.Add(new LockedChest
            {
                RequiresKey = jewel != null,
                RB = root.Add(new Body { IsKinematic = true, UseGravity = false }),
                BoxCollider = root.Add(new BoxCollider { Size = size, Center = middle }),
                Animator = works.Add(new Animator { Graph = Opening, Enabled = false }),
                PotentialLoot = loot,
                GoldLoot = jewel != null ? LootLists.RichGold : LootLists.ModestGold,
                LootSpawnTransform = [.. LootPlaces.Select(place => root.Child("Loot place", place).Transform)],
            });

            // A chest without a jewel gets no prompt, and its prompt fields stay unset.
            if (chest.RequiresKey)
            {
                // Made after the chest, since pressing it calls the chest's own method. It asks
                // for a lock pick.
                var prompt = WorldPrompt.AddTo(root, 1.6f, Icons.Padlock, "pick_lock", chest.OpenChestMiniGame).Needing(ItemId.LockPick);
                (chest.WorldButtonTween, chest.MiniGameCanvasButton) = (prompt.Tween, prompt.Owner);
                chest.ControllerLockedChest = works.Add(new ControllerLockedChest { UnLock = prompt.Button });
            }
        });
    }

    /// <summary>
    /// The block is solid. Painting its upward faces dark makes it look hollow once the lid is up.
    /// </summary>
    private static Shape Box(Paint wood, Paint metal) => Shape.Of(
        wood.Tiled(0.7f).Block(Width - 0.06f, Rim, Depth - 0.06f).Shade(0.7f).Painted(DarkWood.Darker(0.6f), face => face.Normal.Y > 0.9f),
        metal.Block(0.15f, Rim + 0.01f, 0.15f).At((Width / 2) - 0.06f, 0, (Depth / 2) - 0.06f).MirrorX().MirrorZ(),
        metal.Box(Width, 0.09f, 0.09f).At(0, Rim - 0.04f, (Depth / 2) - 0.04f).MirrorZ(),
        metal.Box(0.09f, 0.09f, Depth).At((Width / 2) - 0.04f, Rim - 0.04f, 0).MirrorX(),
        metal.Darker().Block(Width, 0.1f, Depth)).Bottomless();

    /// <summary>The lid, hinged at its back edge. The best chests wear studs and a crest.</summary>
    private static Shape Lid(Paint wood, Paint metal, Paint? jewel, ItemRarity lucky)
    {
        const float Half = Depth / 2;
        (float, float)[] vault = [(-Half, 0), (Half, 0), (Half, 0.14f), (Half * 0.55f, 0.38f), (-Half * 0.55f, 0.38f), (-Half, 0.14f)];
        var hasp = jewel is { } stone
            ? Gold.Box(0.36f, 0.36f, 0.13f, 0.05f) + stone.Gem(0.1f, 4).Turn(90, 0, 0).At(0, 0, 0.08f)
            : metal.Box(0.16f, 0.24f, 0.07f);
        // Locked chests have three bands and the others two, over the same span: 1.22 / 2 = 0.61
        // apart, or 1.22. The studs rely on the rarities being declared in rising order. The final
        // shift by Half moves the back edge to z = 0, the hinge.
        return Shape.Of(
            wood.Tiled(0.7f).Profile(Width - 0.06f, vault).WithGrain((1, 0, 0)),
            metal.Profile(0.15f, vault).Scale(1, 1.09f, 1.06f).Row(jewel != null ? 3 : 2, (Width - 0.13f) / (jewel != null ? 2 : 1), 0, 0),
            hasp.At(0, -0.02f, Half + 0.05f),
            lucky >= ItemRarity.Epic ? metal.Cone(0.08f, 0.16f, 4).At(0.6f, 0.41f, 0.15f).MirrorX().MirrorZ() : Shape.Empty,
            lucky == ItemRarity.Legendary
                ? Arcane.Gem(0.17f).At(0, 0.52f, 0) + metal.Cone(0.06f, 0.24f, 3).Around(5, 0.18f).At(0, 0.38f, 0)
                : Shape.Empty)
            .At(0, 0, Half);
    }
}
