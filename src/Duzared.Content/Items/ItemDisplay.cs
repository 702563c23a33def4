namespace Duzared.Content.Items;

/// <summary>Shows an item away from its bearer: as an icon, and as a pick-up on the floor.</summary>
internal static class ItemDisplay
{
    private const int IconPixels = 192;
    /// <summary>How far from a pick-up's middle the hero's body takes it.</summary>
    internal const float TouchRadius = ItemPickup.TouchRadius;
    private const float HoverHeight = 0.75f;
    private const float SmallestSpan = 0.8f;
    private const float LargestSpan = 1.5f;

    private static readonly IconView Upright = new() { Yaw = 22f, Pitch = 14f };
    private static readonly IconView Diagonal = new() { Yaw = 72f, Pitch = 8f, Roll = 45f, Margin = 0.03f };

    /// <summary>By rarity. The glow alone is lost on a floor of its own colour.</summary>
    private static readonly Shape[] Rings = [.. Enum.GetValues<ItemRarity>().Select(RingOf)];

    public static Texture IconOf(ItemRow kind) => IconStudio.Of(
        new Template(kind.Name, icon => icon.Show(kind.Type == Item.ItemType.Weapon ? Shortened(kind.MakeModel()) : kind.MakeModel())),
        (kind.View ?? (kind.Type == Item.ItemType.Weapon ? Diagonal : Upright)) with { Width = IconPixels, Height = IconPixels });

    public static Template PickupOf(ItemRow kind)
    {
        // Only what is drawn and how far it reaches are kept: the model's facets, held for every kind that ever dropped, are
        // never looked at again.
        var shown = new Lazy<(Mesh? Mesh, float Reach)>(() =>
        {
            var model = Presented(kind);
            var reach = Math.Clamp(model.Sweep * ItemTween.Swell, ItemPickup.RingRadius, ItemPickup.LongestReach);
            return (model.IsEmpty ? null : model.Mesh, reach);
        });
        return new Template(kind.Name, pickup =>
        {
            (pickup.Tag, pickup.Layer) = (Tags.Item, Layers.Loot);
            pickup.Add(new ItemPickup { Item = kind.NewItem(), Reach = shown.Value.Reach });
            pickup.Add(new SphereCollider { Radius = TouchRadius });
            pickup.Add(new Body { Mass = 1f, Drag = 1f, FreezeRotation = true });

            var ground = pickup.Child("Display", -Vector3.UnitY * TouchRadius);
            ground.Show(Rings[(int)kind.Rarity]).CastsShadow = false;
            ground.Child(Fx.LootGlow).Get<ParticleEmitter>().Tint = ColorHolder.Of(kind.Rarity);
            var model = ground.Child("Model", new Vector3(0, HoverHeight, 0));
            if (shown.Value.Mesh is { } mesh)
            {
                model.Show(mesh);
            }

            model.Add(new ItemTween());
            model.Add(new RotateLocalObject { RotateSpeed = 70f });
        });
    }

    private static Shape RingOf(ItemRarity rarity) =>
        new Paint(ColorHolder.Of(rarity), Glow: 1f).Lighter(0.3f).Shell(14, (ItemPickup.RingRadius, 0.06f), (ItemPickup.RingRadius - 0.06f, 0.07f));

    /// <summary>Takes the middle out of a long shaft, which would leave the head too small to tell.</summary>
    private static Shape Shortened(Shape weapon)
    {
        const float ShaftEnd = 0.75f;
        var (min, max) = weapon.Extent;
        var hasShaft = min.Y < -0.7f && max.Y > 1.2f;
        return hasShaft ? weapon.Warp(point => point with { Y = MathF.Max(point.Y, float.Lerp(ShaftEnd, point.Y, 0.45f)) }) : weapon;
    }

    /// <summary>Turns the model's best side up to the camera, at a size that is neither overlooked nor in the way.</summary>
    private static Shape Presented(ItemRow kind)
    {
        var model = kind.MakeModel().Centred();
        var size = model.Extent.Max * 2f;
        var span = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        var isLong = kind.Type == Item.ItemType.Weapon || size.Z > size.X * 2f;
        return isLong
            ? model.Scale(Math.Clamp(span * 1.2f, SmallestSpan, LargestSpan) / span).Turn(0, 0, 78f)
            : model.Scale(SmallestSpan / span).Turn(-15f, 0, 0);
    }
}
