/*
 * Fills a parent object with the menu's night scene and returns the two things that are driven
 * later, the camera and the animator of the doors. Build places the gate's shapes, two burning
 * braziers, drifting embers and an armed figure, then the camera and the doors. The doors rest
 * shut until the animator's trigger plays the opening clip. That clip finds the leaves by their
 * part names, which ties AddDoors to Ajar.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Models;

/// <summary>The menu's scene: the great doors by firelight, and an adventurer making up his mind.</summary>
/// <param name="Camera">Looks straight into the doorway, so that narrowing its view goes in.</param>
/// <param name="Doors">Opens on the trigger "Out".</param>
public sealed record MenuScenery(Camera Camera, Animator Doors)
{
    private const float OpenSeconds = 1.8f;
    private const float OpenDegrees = 88f;

    /// <summary>
    /// The key light points down and towards -z, so it falls on the façade, which faces +z.
    /// </summary>
    private static readonly Atmosphere Night = new()
    {
        Key = new Color(0.42f, 0.5f, 0.7f),
        KeyDirection = new Vector3(0.55f, -0.7f, -0.55f),
        Sky = new Color(0.27f, 0.33f, 0.48f),
        Ground = new Color(0.24f, 0.22f, 0.28f),
        Vignette = 0.8f,
    };

    private static Shape Brazier => field ??=
    [
        Stone.Darker().Shell(8, (0.75f, 0f), (0.7f, 0.3f), (0.36f, 0.5f), (0.3f, 1.5f)).Shade(),
        DarkIron.Lighter().Shell(8, (0.3f, 1.45f), (0.75f, 1.8f), (0.85f, 2.1f), (0.7f, 2.1f)),
        DarkIron.Shell(4, (0.1f, 1.8f), (0f, 2.6f)).Turn(8, 0, 0).Around(8, 0.5f),
        Ember.Dome(0.7f, 0.25f).At(0, 2f, 0),
    ];

    /// <summary>
    /// The negative scale turns the leaf about its hinge line, so this one reaches along +x from
    /// the origin.
    /// </summary>
    private static Shape OtherLeaf => field ??= GreatGate.Leaf.Scale(-1, 1, 1);

    private static Template Blaze => field ??= Fx.Fire(FxPalette.Fire, 1.05f);

    /// <summary>Builds it on the ground at the parent's origin, with the camera as one of the parent's children.</summary>
    public static MenuScenery Build(SceneObject parent)
    {
        parent.Part("Façade", GreatGate.Facade);
        parent.Part("Forecourt", GreatGate.Forecourt);
        parent.Part("Passage", GreatGate.Passage).Shine(Ember, (0, 3f, -6f), 3f, 7f);
        foreach (var side in (float[])[-1f, 1f])
        {
            // The fire sits at 2.15, just over the bowl's rim at 2.1, and the light hangs higher
            // and a little nearer the gate.
            var brazier = parent.Part("Brazier", Brazier, (side * 4.3f, 0, 4.1f));
            brazier.Child(Blaze, new Vector3(0, 2.15f, 0));
            brazier.Shine(Flame, (0, 3.4f, -0.4f), 2.7f, 11f, 0.5f);
        }

        var embers = Particles.Embers(FxPalette.Fire, 14f, 0f) with
        {
            Box = new Vector3(20f, 6f, 8f),
            Life = (3f, 6f),
            Size = (0.04f, 0.09f),
        };
        parent.Child("Embers", new Vector3(0, 2f, 5f)).Add(new ParticleEmitter(embers));
        AddAdventurer(parent.Child("Adventurer", new Vector3(-2.2f, 0, 5.9f), new Vector3(0, 160, 0)));

        // Stands on the gate's middle line. The far plane of 60 leaves ample room for the end of
        // the passage at z = -13, some 27 units off.
        var eye = parent.Child("Menu camera", new Vector3(0, 3f, 14.2f), new Vector3(-6.5f, 180, 0));
        return new MenuScenery(eye.Add(new Camera { IsOrthographic = false, Far = 60f, Atmosphere = Night }), AddDoors(parent));
    }

    /// <summary>
    /// The sword is made a part of the hand, so it follows the idle clip.
    /// </summary>
    private static void AddAdventurer(SceneObject model)
    {
        var rig = Heroes.Adventurer.BuildOn(model);
        rig.RightHand.Part("Sword", Catalogue.Of(ItemId.Longsword).Model);
        rig.Animate(AnimatorGraph.Playing(HumanoidClips.Idle(Stances.Ready)));
    }

    private static Animator AddDoors(SceneObject parent)
    {
        // Raised by the threshold, because the leaves measure their height from it, and set back
        // to stand behind the façade's face.
        var doors = parent.Child("Great doors", new Vector3(0, GreatGate.Threshold, -0.3f));
        doors.Part("Left", GreatGate.Leaf, (GreatGate.HalfWidth, 0, 0));
        doors.Part("Right", OtherLeaf, (-GreatGate.HalfWidth, 0, 0));

        var opening = new Clip(OpenSeconds).Pose(0f, Pose.Rest).Pose(OpenSeconds, Ajar(OpenDegrees), Ease.OutSine);
        return doors.Add(new Animator { Graph = Graphs.OnTrigger(MainMenuView.Out, opening), UseRealTime = true });
    }

    /// <summary>
    /// The names must match the parts made in AddDoors. The hinges are on opposite sides, so
    /// opposite angles swing both leaves the same way.
    /// </summary>
    private static Pose Ajar(float degrees) => Pose.Rest.Turn("Left", 0, -degrees, 0).Turn("Right", 0, degrees, 0);
}
