namespace Duzared.Content.Animations;

/// <summary>The ways of standing and carrying a weapon, from which idles, gaits and blows start.</summary>
public static class Stances
{
    public static readonly Stance Relaxed = new Stance().Hips(0, -0.015f, 0).Head(-5, 0).Feet(0.02f, -0.02f, 0.18f);

    /// <summary>A weapon in the right hand, and the left ready with a shield or whatever else.</summary>
    public static readonly Stance Ready = new Stance().Hips(0, -0.06f, 0).Chest(5, 10).Head(-6, 0).Feet(0.14f, -0.14f)
        .Right(0.54f, 0.92f, 0.2f, 48, 14).Left(-0.5f, 0.95f, 0.26f, 8, -48);

    public static readonly Stance Fists = Ready.Chest(8, 18).Right(0.3f, 1.2f, 0.28f, -20, -15).Left(-0.26f, 1.22f, 0.48f, -10, -10);

    public static readonly Stance GreatWeapon = Ready.Chest(6, 22).Feet(0.2f, -0.18f).Right(0.2f, 1.08f, 0.36f, 32, 22).TwoHanded();

    public static readonly Stance Shouldered = Ready.Right(0.44f, 1.2f, 0.34f, -62, -14);

    public static readonly Stance Pole = Ready.Chest(6, 38).Feet(0.22f, -0.18f).Right(0.32f, 0.92f, 0.02f, 68, -14).TwoHanded(0.42f);

    public static readonly Stance Staff = Relaxed.Right(0.56f, 1.02f, 0.3f, 5, 10);

    /// <summary>Something heavy held out in front at the belt: a chainsaw, a ram, a barrel.</summary>
    public static readonly Stance Braced = Ready.Chest(2, 20).Right(0.2f, 0.95f, 0.3f, 78, -4).TwoHanded(0.2f);

    public static readonly Stance Crouched = Ready.Hips(0, -0.24f, -0.06f).Chest(30, 6).Head(-4, 0).Feet(0.16f, -0.14f, 0.24f)
        .Right(0.52f, 0.95f, 0.36f, 75, 10).Left(-0.48f, 1f, 0.46f, 10, -35);

    /// <summary>Arms out, as the risen dead go.</summary>
    public static readonly Stance Shambling = Relaxed.Hips(0, -0.05f, 0).Chest(12, -6, 5).Head(6, 8, -14)
        .Right(0.36f, 1.22f, 0.66f, 30, 0, -20).Left(-0.38f, 1.1f, 0.6f, 20, -10);

    public static readonly Stance Blocking = Ready.Hips(0, -0.15f, -0.04f).Chest(12, 26).Head(6, 0).Feet(0.24f, -0.24f, 0.23f)
        .Left(-0.08f, 1.25f, 0.52f, -6, 0).Right(0.54f, 1.02f, -0.08f, 55, 10);

    public static readonly Stance Kneeling = Relaxed.Hips(0, -0.38f, -0.04f).Chest(14, 0).Head(18, 0).LeftLeg(0f, 0.3f)
        .RightLeg(0.03f, -0.36f, 70)
        .Right(0.42f, 1f, 0.3f, 80).Left(-0.26f, 1.02f, 0.38f, 20, -30);

    public static readonly Stance Sitting = Relaxed.Hips(0, -0.66f, -0.1f).Chest(-10, 0, 6).Head(24, 10, 14).Feet(0, 0, 0.27f)
        .LeftLeg(0f, 0.5f, -60).RightLeg(0f, 0.36f, -20).Hands(0.54f, 0.78f, 0.06f, 88, 40);

    public static readonly Stance OnBack = Relaxed.Turned(-90, 8).Shifted(0, -0.66f, -0.55f).Head(8, 35).Feet(-0.06f, 0.02f, 0.27f)
        .Right(0.92f, 1.5f, -0.12f, 60, 90, -90).Left(-0.8f, 0.92f, -0.12f, 0, 0);

    public static readonly Stance OnFace = Relaxed.Turned(90, -10).Shifted(0, -0.66f, 0.5f).Head(-8, -55).Feet(0, 0, 0.25f)
        .LeftLeg(0.02f, 0.06f, 70).RightLeg(0.14f, 0f, 70).Right(0.72f, 1.8f, 0.12f, 30, 90, 0).Left(-0.68f, 0.84f, 0.1f, 0, 180);
}
