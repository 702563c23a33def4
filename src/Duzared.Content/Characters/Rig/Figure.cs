namespace Duzared.Content.Characters;

/// <summary>
/// The description of anyone who walks on two legs. Keep each in a static and derive variants with <c>with</c>. All shapes in it
/// are modelled on the hero's measures and stretched to the physique.
/// </summary>
public sealed record Figure
{
    private static readonly Lock Gate = new();

    // The parts of a figure are kept for the scene it was built in and the next that builds anyone, the next floor being mostly
    // the last one's people; a layout rejected before anyone stood in it does not count. Kept for every figure ever built, the
    // tour's 44 held some 8 MB, where a floor shows a handful. One that comes back later is built again, the same.
    private static readonly Dictionary<Figure, (FigureParts Parts, int Scene)> Parts = new(ReferenceEqualityComparer.Instance);
    private static int _lastLoad = -1;
    private static int _scenesWithFigures;

    public Physique Physique { get; init; } = Physique.Average;

    public Paint Skin { get; init; } = Paints.Skin;

    /// <summary>Ribs and bare bones in place of flesh.</summary>
    public bool IsBony { get; init; }

    /// <summary>False for those who float.</summary>
    public bool HasLegs { get; init; } = true;

    public HeadForm Head { get; init; }

    public Eyes Eyes { get; init; }

    public Paint EyePaint { get; init; } = Paints.Black;

    public Nose Nose { get; init; }

    public Ears Ears { get; init; }

    public Mouth Mouth { get; init; }

    public Hair Hair { get; init; }

    public Beard Beard { get; init; }

    /// <summary>Also that of brows and beard.</summary>
    public Paint HairPaint { get; init; } = Paints.Fur.Dyed(0x5A3820);

    /// <summary>Null leaves the chest and arms bare.</summary>
    public Paint? Shirt { get; init; }

    public Sleeves Sleeves { get; init; }

    public Paint? Bracers { get; init; }

    public Paint? Gloves { get; init; }

    public Paint? Trousers { get; init; }

    public Paint? Boots { get; init; }

    /// <summary>Worn over the shirt, until an armour replaces it.</summary>
    public Outfit Outfit { get; init; } = Outfit.None;

    /// <summary>Worn over the hair, until a helmet replaces both. The origin is the middle of the head.</summary>
    public Shape Hat { get; init; } = [];

    /// <summary>Hangs from between the shoulders and streams when the figure runs.</summary>
    public Shape Cape { get; init; } = [];

    /// <summary>Stays under a helmet: war paint, a mask, horns.</summary>
    public Shape HeadExtras { get; init; } = [];

    /// <summary>Stays under an armour: a scarf, a quiver, a tail.</summary>
    public Outfit Extras { get; init; } = Outfit.None;

    /// <summary>On the right forearm, from the elbow down, and mirrored for the left.</summary>
    public Shape ForearmExtras { get; init; } = [];

    /// <summary>On the right shin, from the knee down, and mirrored for the left.</summary>
    public Shape ShinExtras { get; init; } = [];

    public Material Material { get; init; } = Materials.Solid;

    /// <summary>From the floor to the crown of the bare head, standing straight.</summary>
    public float Height => Physique.Size * (Bones.WaistHeight + Bones.NeckHeight * Physique.Trunk + 0.53f * Physique.Head);

    /// <summary>
    /// Builds the figure standing at an object's origin. Only a <paramref name="dressable"/> one can change helmet and armour.
    /// </summary>
    public Rig BuildOn(SceneObject model, bool dressable = false) => new(model, this, PartsOf(this), dressable);

    /// <summary>The figure frozen in a pose as one shape, holding what it is given: a statue, a corpse, a picture.</summary>
    public Shape Posed(Pose pose, Shape? rightHand = null, Shape? leftHand = null) =>
        BuildOn(new SceneObject("Statue")).Freeze(pose, rightHand ?? [], leftHand ?? []);

    private static FigureParts PartsOf(Figure figure)
    {
        lock (Gate)
        {
            if (_lastLoad != Scene.LoadCount)
            {
                (_lastLoad, _scenesWithFigures) = (Scene.LoadCount, _scenesWithFigures + 1);
                foreach (var (kept, (_, builtIn)) in Parts)
                {
                    if (builtIn < _scenesWithFigures - 1)
                    {
                        Parts.Remove(kept);
                    }
                }
            }

            var parts = Parts.TryGetValue(figure, out var entry) ? entry.Parts : new FigureParts(figure);
            Parts[figure] = (parts, _scenesWithFigures);
            return parts;
        }
    }
}
