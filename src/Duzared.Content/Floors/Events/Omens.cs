/*
 * Builds the flood, Bolgo and the quake out of particles, sounds and colliders. The flood and
 * Bolgo are added once under a parent and left inactive until something switches them on, while a
 * quake is a template that removes itself when its particles are done. Their weather covers only a
 * square around the hero, which NearHero keeps over him. The shapes and the animation are made on
 * first use and then kept.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>What the flood, the quakes and Bolgo look like.</summary>
public static class Omens
{
    private const string Sheet = "Sheet";
    private const float FirstLevel = 0.22f;
    private const float SheetSize = 260f;
    private const float WeatherSide = 26f;

    /// <summary>How deep the hero's feet are when the water closes over his head.</summary>
    private const float DrowningDepth = 2f;

    /// <summary>The rumble and the falling grit of one quake.</summary>
    public static Template Tremor => field ??= new("Tremor", tremor =>
    {
        // A flat square of 26 by 26: the grit starts 6 units above it, the dust on it.
        var sky = new Vector3(WeatherSide, 0f, WeatherSide);
        tremor.Add(new SoundSource { Clip = Sfx.Earthquake, PlayOnEnable = true });
        tremor.Add(new ParticleEmitter(
            Particles.Debris(Particles.Chip, StageLooks.Current.Stone, 0, 0.36f, speed: 0f)
                with
            { Rate = 45f, Duration = 1.8f, Box = sky, Offset = Vector3.UnitY * 6f, Life = (1.6f, 2.2f) },
            Particles.Puff(Particles.DustColor.WithAlpha(0.6f), 1.8f, count: 0) with { Rate = 25f, Duration = 1.8f, Box = sky })
        {
            // Both layers emit for 1.8 seconds and a chip lives at most 2.2, so the last is gone
            // after about 4 seconds.
            DestroyWhenDone = true,
        });
    });

    private static Shape Water => field ??=
        new Paint(0x2C86B4, Surface.Ice, glow: 0.25f).Faded(0.5f).Tiled(2.5f).Tile(SheetSize, SheetSize);

    /// <summary>
    /// Sways the sheet 0.7 sideways once and 0.03 up and down three times in 9 seconds. Both are
    /// whole numbers of waves, so the loop joins without a jump. It moves only the part named Sheet
    /// and leaves the flood's own height alone.
    /// </summary>
    private static AnimatorGraph Swell => field ??= AnimatorGraph.Playing(new Clip(9f, loop: true).Sampled(
        time => Pose.Rest.Move(Sheet, MathF.Sin(time * MathF.Tau / 9f) * 0.7f, MathF.Sin(time * MathF.Tau / 3f) * 0.03f, 0), 36));

    /// <summary>Adds the water, switched off.</summary>
    public static SceneObject AddFlood(SceneObject parent)
    {
        var flood = parent.Child("Flood", Depths.MiddleOfBoard with { Y = FirstLevel });
        flood.Active = false;
        flood.Add(new RaiseWater());
        flood.Add(new Animator { Graph = Swell });
        flood.Part(Sheet, Water, default, Materials.Glass);

        // NearHero rewrites x and z only, so this child still rises with the flood above it.
        var near = flood.Child("Near the hero");
        near.Add(new NearHero());
        near.Add(new SoundSource { Clip = Sfx.RainLoop, Loop = true, PlayOnEnable = true, Volume = 0.5f });
        // Shared by two layers: 4 rings a second at the hero's feet and 40 spread over the square.
        var ripple = Particles.Shockwave(Particles.WaterColor.WithAlpha(0.55f), 0.9f, 1.1f)
            with
        { Burst = 0, FromGround = false, Offset = Vector3.UnitY * 0.06f, Glow = 0.3f };
        near.Add(new ParticleEmitter(
            ripple with { Rate = 4f },
            ripple with { Rate = 40f, Box = new Vector3(WeatherSide, 0f, WeatherSide), Size = (0.5f, 1.2f) },
            Particles.Falling(Particles.WaterColor.WithAlpha(0.6f), WeatherSide, rate: 120f, speed: 12f)
                with
            { Size = 0.05f, Stretch = 0.04f }));
        // The box spans 2 to 4 units below the surface. With the water at 0.22 its top is at
        // -1.78, under the floor; once the water stands at 2 it reaches feet at height 0 and the
        // damage can begin.
        near.Add(new BoxCollider { Size = new Vector3(0.5f, 2f, 0.5f), Center = Vector3.UnitY * (-DrowningDepth - 1f), IsTrigger = true });
        near.Add(new DamageZoneTimer { TimeBetweenDamage = 1f, Damage = 3f });
        return flood;
    }

    /// <summary>Adds the thing under the floor, switched off. Its breath bubbles up between the stones.</summary>
    public static SceneObject AddBolgo(SceneObject parent)
    {
        var bolgo = parent.Child("Bolgo");
        bolgo.Active = false;
        bolgo.Add(new TentacleEvent { Minions = [Tentacles.Arm], Boss = [Tentacles.Mouth] });
        bolgo.Add(new NearHero());
        bolgo.Add(new ParticleEmitter(Particles.Embers(FxPalette.Arcane, 14f, 0f) with
        {
            Box = new Vector3(WeatherSide / 2, 0f, WeatherSide / 2),
            Sprite = ParticleSprite.Bubble,
            Size = (0.15f, 0.35f),
            Life = (1.2f, 2f),
            Speed = (0.3f, 0.8f),
            Glow = 0.5f,
        }));
        return bolgo;
    }
}
