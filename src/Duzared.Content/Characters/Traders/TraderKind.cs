namespace Duzared.Content.Characters;

/// <summary>A trader: who stands there, in front of what, and what may be on offer.</summary>
/// <param name="MakeStall">Builds the stall about the trader's place on the floor, facing +z.</param>
/// <param name="Goods">Item ids; one that is listed twice is drawn twice as often.</param>
public sealed record TraderKind(string Name, Figure Figure, Func<Shape> MakeStall, int[] Goods)
{
    private const float HitPoints = 250f;

    /// <summary>Slim enough for the hero to get by, should the stall stand before a doorway.</summary>
    private const float BodyRadius = 0.5f;

    private const float ServingRadius = 2.3f;
    private const float TowardsCamera = 225f;
    private const float PromptHeight = 3f;

    /// <summary>The stall is solid from just above rugs and thresholds, so that the hero's feet never catch on its edge.</summary>
    private const float StallBase = 0.15f;

    public Trader.TraderType Type { get; init; }

    public Template Template => field ??= new Template(Name, Build);

    private bool IsSmith => Type == Trader.TraderType.BLACKSMITH;

    private Sprite Portrait => field ??= Sprite.From(() =>
        IconStudio.Of(new Template(Name, model => Figure.BuildOn(model)), IconView.Portrait with { Width = 256, Height = 256 }));

    private Shape Stall => field ??= MakeStall();

    /// <summary>Adds all that is seen, standing on the given object's origin.</summary>
    public Animator AddStall(SceneObject ground)
    {
        var stall = ground.Part("Stall", Stall);
        stall.Transform.LocalRotation = Rotations.Euler(0f, TowardsCamera, 0f);
        stall.Shine(Color.Hex(0xFFD08A), (0, 2.2f, 1.2f), intensity: 1.5f, range: 5f, flicker: 0.2f);

        var rig = Figure.BuildOn(stall.Child("Model", Vector3.UnitZ * (IsSmith ? -0.3f : 0.25f)));
        if (IsSmith)
        {
            rig.RightHand.Part("Hammer", Stalls.SmithsHammer);
        }

        rig.Model.Add(new TraderAnimationEvents());
        return rig.Animate(IsSmith ? TraderGraphs.Smith : TraderGraphs.Merchant);
    }

    private void Build(SceneObject root)
    {
        root.Tag = Tags.Trader;
        root.Add(new Body { IsKinematic = true });
        var ground = root.Child("Ground", -Vector3.UnitY);
        var animator = AddStall(ground);

        // The whole stall is solid: with only the trader's body to stop him, the hero walked round it in behind the
        // counter and stood where the trader is drawn. Paths go round it as he has to.
        var stall = ground.FindDescendant("Stall")!;
        var footprint = Stall.Mesh.Bounds;
        var solid = new Vector3(footprint.Size.X, footprint.Max.Y - StallBase, footprint.Size.Z);
        var middle = footprint.Center with { Y = StallBase + (solid.Y / 2f) };
        stall.Add(new BoxCollider { Size = solid, Center = middle });
        stall.Add(new NavObstacle { Size = solid, Center = middle });
        // The stall is cut away before the hero like furniture, but not the trader: cut with it, he vanished from behind
        // his counter as the hero came up to trade.
        ground.Add(new Obscurable { Kept = stall.FindDescendant("Model") });
        root.Add(new StallPitch { Stall = stall.Transform, Footprint = footprint });
        root.Add(new TraderHealth
        {
            HP = HitPoints,
            HPMax = HitPoints,
            Animator = animator,
            CapsuleCollider = root.Add(new CapsuleCollider { Radius = BodyRadius, Height = 2f }),
        });

        // His body is not scenery, so without this every path that passes him would run through him.
        root.Add(new NavObstacle { Size = new Vector3(2f * BodyRadius, 2f, 2f * BodyRadius) });

        var trader = root.Add(new Trader { CurrentTraderType = Type, ListOfGOItems = Goods, Portrait = Portrait });
        var prompt = WorldPrompt.AddTo(root, PromptHeight, IsSmith ? Icons.Hammer : Icons.Basket, "trade", trader.OpenStore);
        (trader.TraderCanvasButton, trader.WorldButtonTween) = (prompt.Owner, prompt.Tween);
        trader.ControllerTrader = root.Add(new ControllerTrader { Trader = trader, Enabled = false });

        var reach = root.Child("Reach");
        reach.Layer = Layers.IgnoreRays;
        reach.Add(new SphereCollider { IsTrigger = true, Radius = ServingRadius });
        reach.Add(new TraderReach { Trader = trader });
        MapMarkers.Add(root, MapMarkers.Trader);
    }
}
