/*
 * Builds the spells that last for a while: a flame jet, a wall of fire, a bubble, a whirlwind, and
 * the discharge of the shock armour. Each joins visible effects to boxes that hurt or block, and
 * the constants below keep the two the same size. The jet is created idle and waits to be switched
 * on. The wall and the whirlwind expire by time, while the bubble ends through its animation.
 */
using static Duzared.Content.Effects.Particles;

namespace Duzared.Content.Effects;

/// <summary>The left hand's lasting spells, and the shock armour's discharge.</summary>
public static class Spells
{
    private const float FlameLength = 5f;
    private const float WallLength = 5f, WallAhead = 1.2f;
    private const float BubbleRadius = 2.5f;
    private const float WhirlSeconds = 5f, WhirlOrbit = 2.2f;

    public static Template FlameThrower { get; } = new("Flame thrower", jet =>
    {
        // Without this the jet would burn as soon as it is created. The heat box's window is
        // closed for the same reason, so flames and damage both wait to be started.
        jet.Child(Fx.FlameThrower).Get<ParticleEmitter>().PlayOnEnable = false;
        // Centred at half the length, 2.5, so a box 5 deep reaches from the hand to the tip of the
        // flame.
        jet.Child("Heat", Vector3.UnitZ * FlameLength / 2).Enchant(new Vector3(2f, 2f, FlameLength), 55, 76).CloseWindow();
    });

    public static Template WallOfFire { get; } = new("Wall of fire", spell =>
    {
        var size = new Vector3(WallLength, 2.4f, 0.7f);
        var wall = spell.Child("Wall", Vector3.UnitZ * WallAhead);
        // Deeper than the barrier, 2.2 against 0.7, so it burns those who stand up to 0.75 in
        // front of or behind the wall.
        var burn = wall.Child("Burn").Enchant(size with { Z = 2.2f }, 30, 46);
        wall.Add(new NavObstacle { Size = size });
        // The barrier goes just after the burning ends. The flames hang on the spell, not on the
        // wall, and so have until the later expiry to die down.
        wall.Expire(FireShield.BurnSeconds + 0.05f);
        spell.Add(new SoundSource { Clip = Sfx.FlameJet, PlayOnEnable = true });
        spell.Add(new FireShield
        {
            PS = [spell.Child(Fx.FireWall(FxPalette.Fire, WallLength), new Vector3(0f, -1.1f, WallAhead)).Get<ParticleEmitter>()],
            BoxCollider = [wall.Ward(size), (BoxCollider)burn.Collider],
        });
        spell.Expire(FireShield.BurnSeconds + 1.5f);
    });

    /// <summary>Enemies and their missiles stay outside; the hero comes and goes.</summary>
    public static Template Bubble { get; } = new("Bubble", bubble =>
    {
        // The box is 2.5 * 1.6 = 4 wide under a dome 5 across. Its corners lie 2.83 from the
        // centre, slightly outside the dome, and its sides 2, inside it.
        var size = new Vector3(BubbleRadius * 1.6f, 3f, BubbleRadius * 1.6f);
        bubble.Part("Dome", Dome, (0, -1.2f, 0), Materials.Aura);
        bubble.Child(Fx.Aura(FxPalette.Frost, BubbleRadius), Vector3.UnitY * -1.2f);
        bubble.Add(new NavObstacle { Size = size });
        bubble.Ward(size);
        var animator = bubble.Add(new Animator { Graph = Swelling });
        bubble.Add(new ForceField { GrowSFX = Sfx.ShieldGrow, ShrinkSFX = Sfx.ShieldShrink, Animator = animator });
    });

    /// <summary>Three columns of fire that circle the place of the casting. It is created with its forward up.</summary>
    public static Template Whirlwind { get; } = new("Whirlwind", spell =>
    {
        // The spell's forward points up, so a quarter turn about x brings the circle back to level
        // and the columns upright.
        var carousel = spell.Child("Carousel", angles: Vector3.UnitX * 90f);
        carousel.Add(new RotateLocalObject { RotateSpeed = 130f });
        for (var column = 0; column < 3; column++)
        {
            // Columns stand at 0, 120 and 240 degrees. Their damage boxes are on the same
            // children, so they circle with the flames.
            carousel.Child(Fx.FireWhirl, Vector3.Transform(Vector3.UnitZ * WhirlOrbit, Rotations.Yaw(column * 120f)))
                .Enchant(new Vector3(1.9f, 2.4f, 1.9f), 14, 23);
        }

        spell.Expire(WhirlSeconds);
    });

    public static Template Shock => field ??= Fx.Once(
        nameof(Shock), Arcs(FxPalette.Storm, 0.7f, 40f) with { Duration = 0.45f },
        Sparks(FxPalette.Storm, 16, 7f), Flash(FxPalette.Storm, 2.6f));

    private static Shape Dome => field ??= Paints.Frost.Faded(0.13f).Dome(BubbleRadius, sides: 14).Bottomless().Mottle(0.35f)
        + Paints.Frost.Torus(BubbleRadius, 0.04f, 14).At(0, 0.05f, 0);

    private static AnimatorGraph Swelling
    {
        get
        {
            if (field is null)
            {
                // The name must match the part called "Dome" in Bubble, or the scaling would miss
                // it.
                var gone = Pose.Rest.Scale("Dome", 0.01f);
                field = new AnimatorGraph();
                field.State("Grow", new Clip(0.45f).Pose(0f, gone).Pose(0.45f, Pose.Rest, Ease.OutBack))
                    .To(ForceField.Shrink, When.Trigger(ForceField.Shrink));
                // The state bears the name of the trigger that leads to it. The bubble has no
                // expiry, so its removal depends on this clip reaching its end.
                field.State(ForceField.Shrink, new Clip(0.4f).Pose(0f, Pose.Rest).Pose(0.4f, gone, Ease.InCubic)
                    .AtEnd<ForceField>(bubble => bubble.Owner.Destroy()));
            }

            return field;
        }
    }
}
