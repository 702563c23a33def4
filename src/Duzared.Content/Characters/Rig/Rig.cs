namespace Duzared.Content.Characters;

/// <summary>A figure built of scene objects. Hang things on its sockets: <c>rig.RightHand.Part("Sword", shape)</c>.</summary>
public sealed partial class Rig
{
    private static readonly Vector3 HeadCentre = new(0f, 0.27f, 0.02f);
    private static readonly Vector3 Nape = new(0f, 0.52f, -0.19f);
    private static readonly Vector3 ShoulderBlades = new(0f, 0.3f, -0.23f);

    private readonly Figure _figure;
    private readonly List<(SceneObject Holder, Shape Shape)> _pieces = [];
    private readonly SceneObject _skirt;
    private readonly SceneObject[] _shoulders = new SceneObject[2];

    internal Rig(SceneObject model, Figure figure, FigureParts parts, bool dressable)
    {
        var physique = figure.Physique;
        var body = dressable ? parts.Body : parts.DressedBody;
        _figure = figure;
        Model = model;
        Body = model.Child("Figure");
        Body.Transform.LocalScale = new Vector3(physique.Size);

        var hips = Body.Child(Bones.Root, Vector3.UnitY * Bones.WaistHeight).Child(Bones.Hips);
        var chest = hips.Child(Bones.Chest, angles: Vector3.UnitX * physique.Hunch);
        var neck = chest.Child(Bones.Head, Vector3.UnitY * Bones.NeckHeight * physique.Trunk, Vector3.UnitX * -physique.Hunch);
        _skirt = Piece(hips, "Skirt", body.Skirt, new Vector3(physique.Girth, 1f, physique.Girth));
        Chest = Piece(chest, "Torso", body.Torso, physique.TrunkScale);
        Back = Chest.Child("Back", ShoulderBlades);
        Head = Piece(neck, "Face", dressable ? parts.Head : parts.DressedHead, new Vector3(physique.Head));

        // A bent back carries the head before it rather than on top.
        Head.Transform.LocalPosition = HeadCentre * physique.Head + new Vector3(0f, -0.004f, 0.005f) * physique.Hunch;
        Piece(chest.Child(Bones.Cape, Nape * physique.TrunkScale), "Cloak", figure.Cape, new Vector3(physique.Girth, physique.Trunk, 1f));

        RightHand = BuildArm(chest, parts, body, "R", 1f);
        LeftHand = BuildArm(chest, parts, body, "L", -1f);
        if (figure.HasLegs)
        {
            BuildLeg(hips, parts, "R", 1f);
            BuildLeg(hips, parts, "L", -1f);
        }

        if (dressable)
        {
            _hairdo = Piece(Head, "Hairdo", parts.Hairdo, Vector3.One);
            OwnOutfit = WearArmour("OwnOutfit", figure.Outfit);
            OwnOutfit.Active = true;
        }
    }

    /// <summary>The object the figure was built on, where its animator and the receivers of its events go.</summary>
    public SceneObject Model { get; }

    /// <summary>Everything visible, scaled to the figure's size.</summary>
    public SceneObject Body { get; }

    /// <summary>The middle of the fist: a blade runs along +y with its edge to +z, a barrel or a shield faces +z.</summary>
    public SceneObject RightHand { get; }

    public SceneObject LeftHand { get; }

    /// <summary>The middle of the head, scaled with it.</summary>
    public SceneObject Head { get; }

    /// <summary>The waist, scaled and moving with the trunk.</summary>
    public SceneObject Chest { get; }

    /// <summary>Between the shoulder blades.</summary>
    public SceneObject Back { get; }

    /// <summary>A bone by name, such as <c>Bones.Foot + "R"</c>.</summary>
    public SceneObject this[string bone] => Body.FindDescendant(bone) ?? throw new KeyNotFoundException($"The rig has no {bone}.");

    /// <summary>Adds the animator to <see cref="Model"/>, with strides that fit the figure's size.</summary>
    public Animator Animate(AnimatorGraph graph) => Model.Add(new Animator { Graph = graph, StrideScale = _figure.Physique.Size });

    internal Shape Freeze(Pose pose, Shape rightHand, Shape leftHand)
    {
        Animate(AnimatorGraph.Playing(Clip.Holding(pose))).Advance(0f);
        _pieces.AddRange((RightHand, rightHand), (LeftHand, leftHand));
        return [.. _pieces.Select(piece => piece.Shape.Transformed(piece.Holder.Transform.Matrix))];
    }

    private SceneObject BuildArm(SceneObject chest, FigureParts parts, Outfit body, string suffix, float side)
    {
        var physique = _figure.Physique;
        var stretch = new Vector3(physique.Limbs, physique.Arms, physique.Limbs);
        var arm = chest.Child(Bones.Arm + suffix, Bones.Shoulder * physique.TrunkScale * new Vector3(side, 1, 1),
            Vector3.UnitX * -physique.Hunch);
        var forearm = arm.Child(Bones.Forearm + suffix, Vector3.UnitY * -Bones.ArmLength * physique.Arms);
        var hand = forearm.Child(Bones.Hand + suffix, Vector3.UnitY * -Bones.ForearmLength * physique.Arms);
        hand.Transform.LocalRotation = Bones.GripAtRest;
        _shoulders[side > 0f ? 0 : 1] = Piece(arm, "Shoulder", Sided(body.Shoulder, side), stretch);
        Piece(forearm, "Sleeve", Sided(parts.Forearm, side), stretch);
        Piece(hand, "Fist", parts.Hand, new Vector3(physique.Limbs));
        return hand.Child("Grip" + suffix);
    }

    private void BuildLeg(SceneObject hips, FigureParts parts, string suffix, float side)
    {
        var physique = _figure.Physique;
        var stretch = new Vector3(physique.Limbs, 1f, physique.Limbs);
        var thigh = hips.Child(Bones.Thigh + suffix, Bones.HipJoint * new Vector3(side * physique.Girth, 1, 1));
        var shin = thigh.Child(Bones.Shin + suffix, Vector3.UnitY * -Bones.ThighLength);
        Piece(thigh, "UpperLeg", parts.Thigh, stretch);
        Piece(shin, "LowerLeg", Sided(parts.Shin, side), stretch);
        Piece(shin.Child(Bones.Foot + suffix, Vector3.UnitY * -Bones.ShinLength), "Shoe", parts.Foot, stretch);
    }

    private SceneObject Piece(SceneObject bone, string name, Shape shape, Vector3 scale)
    {
        var piece = bone.Part(name, shape, material: _figure.Material);
        piece.Transform.LocalScale = scale;
        _pieces.Add((piece, shape));
        return piece;
    }

    private static Shape Sided(Shape right, float side) => side > 0f ? right : right.Flipped;
}
