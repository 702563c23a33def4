namespace Duzared.Content.Rooms;

/// <summary>Makes templates out of shapes, and variations out of templates. A shape is made once for each stage that needs it.</summary>
public static class Prop
{
    /// <summary>High enough that the hero cannot step onto it and nothing plans a way across it.</summary>
    private const float LowestObstacle = 1f;

    /// <summary>Anything taller could hide much of the hero behind it, and opens up before him like a wall.</summary>
    public const float LowestScreen = 1.2f;

    /// <summary>The torch of the stage in play.</summary>
    public static Template Torch { get; } = new("Torch", torch => torch.Child(StageLooks.Current.Torch));

    /// <summary>Something that can be walked through or over: a rug, bones, a banner.</summary>
    public static Template Loose(string name, Func<StageLook, Shape> shape, Action<SceneObject>? finish = null)
    {
        var meshes = ByStage(shape);
        return new Template(name, prop =>
        {
            var mesh = meshes();
            prop.Show(mesh, mesh.Bounds.Max.Y > LowestScreen ? Materials.Screen : Materials.Solid);
            finish?.Invoke(prop);
        });
    }

    /// <summary>Stands in the way with the box round its shape, unless a chest or a door needs its place.</summary>
    public static Template Solid(string name, Func<StageLook, Shape> shape, Action<SceneObject>? finish = null) =>
        Loose(name, shape, prop =>
        {
            var bounds = prop.Get<MeshRenderer>().Mesh!.Bounds;
            var height = MathF.Max(bounds.Max.Y, LowestObstacle);
            prop.Add(new BoxCollider { Size = bounds.Size with { Y = height }, Center = bounds.Center with { Y = height / 2 } });
            prop.Add(new Furniture());
            prop.Layer = Layers.Furniture;
            finish?.Invoke(prop);
        });

    /// <summary>Stands in the way with a body of the parts given, each as high as the prop, unless a chest or a door needs its place.</summary>
    public static Template Solid(string name, Func<StageLook, Shape> shape, Footing[] footings, Action<SceneObject>? finish = null) =>
        Loose(name, shape, prop =>
        {
            var height = MathF.Max(prop.Get<MeshRenderer>().Mesh!.Bounds.Max.Y, LowestObstacle);
            foreach (var footing in footings)
            {
                footing.AddTo(prop, height);
            }

            prop.Add(new Furniture());
            prop.Layer = Layers.Furniture;
            finish?.Invoke(prop);
        });

    /// <summary>
    /// Stands in the way as an upright round body: a round thing met square on turns the hero aside round its rim, where
    /// the corners of a box round it stopped him dead on open floor beside the ring that is drawn.
    /// </summary>
    /// <param name="isLow">
    /// Lower than it is wide, such as a pool: it stands in the way as its eight-sided rim, upright and with a flat top as high
    /// as a box's. A round body stood upright to the hero's feet only with its top rounded far above the water, where
    /// coins, bodies and crates falling near it came down on nothing that was drawn.
    /// </param>
    public static Template Round(string name, Func<StageLook, Shape> shape, Action<SceneObject>? finish = null, bool isLow = false) =>
        Loose(name, shape, prop =>
        {
            var bounds = prop.Get<MeshRenderer>().Mesh!.Bounds;
            var height = MathF.Max(bounds.Max.Y, LowestObstacle);
            var radius = MathF.Max(bounds.Size.X, bounds.Size.Z) / 2f;
            prop.Layer = Layers.Furniture;
            if (isLow)
            {
                // A cross along its flat sides and a cross turned between them fill the eight sides to their corners and no further.
                var side = 2f * radius * MathF.Tan(MathF.PI / 8f);
                var turned = prop.Child("Rim", bounds.Center with { Y = 0f }, new Vector3(0, 45f, 0));
                foreach (var arms in (SceneObject[])[prop, turned])
                {
                    var middle = arms == prop ? bounds.Center with { Y = height / 2f } : new Vector3(0, height / 2f, 0);
                    arms.Add(new BoxCollider { Size = new Vector3(2f * radius, height, side), Center = middle });
                    arms.Add(new BoxCollider { Size = new Vector3(side, height, 2f * radius), Center = middle });
                }
            }
            else
            {
                // The rounded ends reach below the floor and no higher than the top, so the sides stand upright where anyone walks.
                prop.Add(new CapsuleCollider { Radius = radius, Height = height + (2f * radius), Center = bounds.Center with { Y = (height / 2f) - radius } });
            }

            prop.Add(new Furniture());
            finish?.Invoke(prop);
        });

    public static Template Turned(this Template prop, float degrees) =>
        new(prop.Name, holder => holder.Child(prop, Vector3.Zero, new Vector3(0, degrees, 0)));

    public static Template Moved(this Template prop, float x, float y, float z) =>
        new(prop.Name, holder => holder.Child(prop, new Vector3(x, y, z)));

    /// <summary>There on about every other visit.</summary>
    public static Template Sometimes(this Template prop) =>
        new(prop.Name, holder => holder.Add(new RoomDesignVariation { RandomProps = [Hidden(holder, prop)] }));

    /// <summary>One of several, chosen by the floor's seed.</summary>
    public static Template OneOf(params Template[] props) =>
        new(props[0].Name, holder => holder.Add(new SwapRandomMesh { ListOfObjects = [.. props.Select(prop => Hidden(holder, prop))] }));

    /// <summary>One piece for each look, in the order of the stages; the floor's own stage shows its piece.</summary>
    /// <remarks>
    /// A piece stands in the way as it is drawn where its body lies within the footprint of the first one, so that no look's
    /// piece takes room the first leaves free and a room is planned in each look at least as freely as in the first: a fire
    /// of coals in a square pan stood in the round of the goblins' fire, stopping the hero a stride short of it. A piece
    /// drawn wider stands in the way just as the first does. Choosing draws nothing, so a stored seed gives the same floor.
    /// </remarks>
    public static Template ByLook(params Template[] pieces) => new(pieces[0].Name, holder =>
    {
        if (pieces.Length != FloorStage.Count)
        {
            throw new ArgumentException($"{pieces[0].Name} needs one piece for each of the {FloorStage.Count} looks.");
        }

        var piece = holder.Child(pieces[FloorStage.Current]);
        var footprint = Footprint(pieces[0].Prototype);
        var own = Footprint(piece);
        if (own is { } inner && footprint is { } outer && Within(inner, outer))
        {
            return;
        }

        // A piece drawn wider than the first stands in the way as the first does.
        var first = pieces[0].Prototype.Find<Collider>();
        var its = piece.Find<Collider>();
        if (first?.GetType() != its?.GetType())
        {
            throw new InvalidOperationException($"{piece.Name} must be solid within the footprint of {pieces[0].Name}, or as {pieces[0].Name} is.");
        }

        if (first is BoxCollider box && its is BoxCollider ownBox)
        {
            (ownBox.Size, ownBox.Center) = (box.Size, box.Center);
        }
        else if (first is CapsuleCollider round && its is CapsuleCollider ownRound)
        {
            (ownRound.Radius, ownRound.Height, ownRound.Center) = (round.Radius, round.Height, round.Center);
        }
    });

    /// <summary>Slack for the rounding of a body's corners as it is turned into place.</summary>
    private const float FootprintSlack = 0.01f;

    /// <summary>Where the solid body of a prop stands over the floor, in the prop's own space, if it has one.</summary>
    private static (Vector2 Min, Vector2 Max)? Footprint(SceneObject prop)
    {
        (Vector2 Min, Vector2 Max)? all = null;
        foreach (var collider in prop.FindAllInChildren<Collider>(includeInactive: true))
        {
            if (collider.IsTrigger)
            {
                continue;
            }

            var (min, max) = collider switch
            {
                BoxCollider box => (box.Center - (box.Size / 2f), box.Center + (box.Size / 2f)),
                CapsuleCollider round => (round.Center - new Vector3(round.Radius), round.Center + new Vector3(round.Radius)),
                _ => (collider.Center, collider.Center),
            };
            var (low, high) = (new Vector2(min.X, min.Z), new Vector2(max.X, max.Z));
            all = all is { } sofar ? (Vector2.Min(sofar.Min, low), Vector2.Max(sofar.Max, high)) : (low, high);
        }

        return all;
    }

    private static bool Within((Vector2 Min, Vector2 Max) inner, (Vector2 Min, Vector2 Max) outer) =>
        inner.Min.X >= outer.Min.X - FootprintSlack && inner.Min.Y >= outer.Min.Y - FootprintSlack
        && inner.Max.X <= outer.Max.X + FootprintSlack && inner.Max.Y <= outer.Max.Y + FootprintSlack;

    private static SceneObject Hidden(SceneObject holder, Template prop)
    {
        var hidden = holder.Child(prop);
        hidden.Active = false;
        return hidden;
    }

    // Only the mesh is kept, and only the stage in play's: the shape's facets, held beside it for every prop of every stage,
    // came to some 6 MB, and the meshes of stages left behind some 2 MB more. A run goes down through the stages in turn,
    // so a stage's props are made again only on its first floor in a later run, as its masonry is.
    private static Func<Mesh> ByStage(Func<StageLook, Shape> shape)
    {
        var (madeFor, made) = (-1, (Mesh?)null);
        return () =>
        {
            if (made is null || madeFor != FloorStage.Current)
            {
                (madeFor, made) = (FloorStage.Current, shape(StageLooks.Current).Mesh);
            }

            return made;
        };
    }
}
