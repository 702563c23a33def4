/*
 * Builds the escort's shrine, the two caskets it can leave and the ghosts who come for the maiden.
 * Shrine hands their templates to ShieldMaidenReward, which has the spawning of them. A casket
 * floats down, becomes touchable only when its clip ends, and then Gift runs the action given to
 * Casket: real loot or an empty puff. The clips find their parts by name, so CasketName and Host
 * must match in the model and its animation.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>The shrine at the end of the escort, and what it gives. It is created one unit above the floor.</summary>
public static class RestingPlace
{
    private const string CasketName = "Casket";
    private const string Host = "Host";
    private const float Radius = 1.5f;
    private const float WelcomeRadius = 3f;
    private const float DescentSeconds = 1.6f;
    private const float FarewellSeconds = 6f;

    public static Template Shrine => field ??= new("Resting place", shrine =>
    {
        // The origin is one unit up, so the stones go down by one. The aura at -0.88 ends 0.12
        // above the floor, just clear of the 0.07 high slab.
        shrine.Child(Stones, -Vector3.UnitY);
        shrine.Child(Fx.Aura(FxPalette.Spirit, Radius), Vector3.UnitY * -0.88f);
        shrine.Shine(FxPalette.Spirit.Body, (0, 1.5f, 0), 1.8f, flicker: 0.1f);
        shrine.Add(new SphereCollider { Radius = WelcomeRadius, IsTrigger = true });
        shrine.Add(new ShieldMaidenReward
        {
            GhostsToSpawn = Kin,
            RewardToSpawn = Reward,
            FakeReward = FalseReward,
            VFX = Fx.HolyBurst,
            SFXToPlay = Sfx.Heal,
        });
        MapMarkers.Add(shrine, Pin);
    });

    /// <summary>
    /// The place handed in is the casket's own, but with its height set to 1 by Gift, so the
    /// differing creation heights of the two caskets don't matter here.
    /// </summary>
    public static Template Reward => field ??= Casket("Maiden's gift", height: 2f, place =>
    {
        Cue.Play(Sfx.ChestOpen);
        Fx.TreasureBurst.Create(place);
        // Zip stops at the shorter list, so a further item needs a further step in Cells.Steps or
        // it is silently dropped.
        Template[] contents = [LootLists.AnyOf(ItemRarity.Legendary), Treasure.GreatGem, Treasure.Purse, Treasure.Goblet];
        foreach (var (thing, step) in contents.Zip(Cells.Steps))
        {
            // Normalizing puts diagonal and straight steps at the same distance, 0.7 from the
            // casket.
            LootLanding.Watch(thing.Create(place + (step.Normalized() * 0.7f)));
        }
    });

    /// <summary>
    /// Looks and descends like the real one, but leaves only smoke and a notification.
    /// </summary>
    public static Template FalseReward => field ??= Casket("Hollow gift", height: 1f, place =>
    {
        Cue.Play(Sfx.SmokePuff);
        Fx.Vanish.Create(place);
        UIManager.Instance.SpawnNotification("hollow_gift");
    });

    private static Shape Pin => field ??= new Paint(FxPalette.Spirit.Body).Decal(Outline.Star(4, 2.8f, 1f)).Turn(-90, 0, 0);

    /// <summary>Low enough to walk over, since it may stand in a corridor.</summary>
    private static Template Stones => field ??= Ironwork.Piece("Stones", look =>
    [
        Marble.Darker(0.35f).Cylinder(Radius + 0.3f, 0.07f, 12, Radius + 0.2f),
        Props.Sigil(new Paint(FxPalette.Spirit.Body, Glow: 1f), new Whim(8), Radius - 0.2f).At(0, 0.06f, 0),
        Shape.Of(
            Wares.Sword.Scale(1.3f).Turn(0, 90, 180).At(0, 1.25f, 0),
            Wares.Shield(BlueCloth).Turn(-25, 0, 0).At(0, 0.35f, 0.2f),
            Growths.Candles(new Whim(1), Flame, 2).At(0.55f, 0.05f, -0.1f)).Around(5, Radius),
        Shape.Many(5, i => look.Style.Flower(new Whim(i), i % 3).At(0, 0, Radius + 0.25f).Turn(0, (i * 72) + 25, 0)),
    ]);

    private static Shape CasketShape => field ??=
    [
        Marble.Box(0.8f, 0.42f, 0.52f, 0.05f),
        Gold.Wedge(0.9f, 0.26f, 0.62f, 0.55f, 0.2f).At(0, 0.21f, 0) + Gold.Box(0.88f, 0.08f, 0.6f).At(0, -0.2f, 0),
        Frost.Gem(0.13f).At(0, 0.56f, 0),
        White.Extrude(0.04f, (0.4f, -0.05f), (0.85f, 0.15f), (1f, 0.55f), (0.4f, 0.2f)).MirrorX(),
    ];

    /// <summary>
    /// Starts 3 units up, turned by 170 degrees and at a tenth of its size. The end of the clip
    /// switches on the collider that Casket adds disabled; without that step the gift could not be
    /// opened.
    /// </summary>
    private static AnimatorGraph Descending => field ??= AnimatorGraph.Playing(new Clip(DescentSeconds)
        .Pose(0f, Pose.Rest.Move(CasketName, 0, 3f, 0).Turn(CasketName, 0, 170, 0).Scale(CasketName, 0.1f))
        .Pose(DescentSeconds, Pose.Rest, Ease.OutCubic)
        .AtEnd<SphereCollider>(touch => touch.Enabled = true));

    /// <summary>The maiden's fallen kin, who come to fetch her.</summary>
    private static Template Kin => field ??= new("Fallen kin", kin =>
    {
        // Lowered by one, as the ghosts too are created one unit above the floor.
        kin.Part(Host, Spirits, (0, -1, 0), Materials.Aura);
        kin.Child(Fx.Souls);
        kin.Add(new Animator { Graph = Ascending });
    });

    private static Shape Spirits => field ??= Heroes.Viking.Posed(Stances.Staff, Wares.Spear.At(0, -0.8f, 0))
        .Painted(new Paint(FxPalette.Spirit.Edge).Faded(0.22f)).Shade(0.1f).Turn(0, 180, 0).Around(3, Radius);

    /// <summary>
    /// The ghosts rise out of the floor until 1.2 seconds, drift up to 4.5, then shoot upwards,
    /// drawn thin, until 6. The clip then destroys them, so nothing else has to clear them away.
    /// </summary>
    private static AnimatorGraph Ascending => field ??= AnimatorGraph.Playing(new Clip(FarewellSeconds)
        .Pose(0f, Pose.Rest.Move(Host, 0, -2.4f, 0))
        .Pose(1.2f, Pose.Rest, Ease.OutCubic)
        .Pose(FarewellSeconds - 1.5f, Pose.Rest.Move(Host, 0, 0.4f, 0))
        .Pose(FarewellSeconds, Pose.Rest.Move(Host, 0, 6f, 0).Scale(Host, 0.05f, 2f, 0.05f), Ease.InCubic)
        .AtEnd<Animator>(kin => kin.Owner.Destroy()));

    /// <param name="height">How far above the floor it is created.</param>
    private static Template Casket(string name, float height, Action<Vector3> unwrap) => new(name, gift =>
    {
        // Brings either casket to rest one unit above the floor: created at 2 it is lowered by 1,
        // created at 1 it stays at 0.
        var resting = Vector3.UnitY * (1f - height);
        gift.Part(CasketName, CasketShape, resting).Child(Fx.Glint);
        // Centred where the casket will land, not where it starts, and disabled so that the hero
        // can't take it in mid-air.
        gift.Add(new SphereCollider { Radius = 0.7f, Center = resting, IsTrigger = true, Enabled = false });
        gift.Add(new Animator { Graph = Descending });
        gift.Add(new Gift(unwrap));
    });
}
