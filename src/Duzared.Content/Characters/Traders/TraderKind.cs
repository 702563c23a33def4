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

        // The hero may step in behind the counter, the anvil or the trader himself, whose body is all that stops him.
        ground.Add(new Obscurable());
        root.Add(new StallPitch { Stall = ground.FindDescendant("Stall")!.Transform, Footprint = Stall.Mesh.Bounds });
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
