/*
 * Declares the fighting effects as static properties, each a Sound that Make builds when the class
 * initialises. The layers lambda is not run then but is kept inside the Sound for when a take is
 * rendered. It sums layers drawn from the Synth it is given, weighs them against one another and
 * delays the late ones with At; Make then cuts the sum, adds the room echo and applies the level.
 * Make picks up the property's name through CallerMemberName and builds the Synth from that name
 * and the take number, so renaming a property changes its sound. Sfx.All finds these by
 * reflection, so they must stay public, static and typed Sound.
 */
namespace Duzared.Content.Sounds;

// Blows, shots and what they hit.
public static partial class Sfx
{
    /// <summary>
    /// The first figure covers only the dry sound: Make cuts the layers at 0.3 s, fades the last
    /// 0.3 / 12 = 0.025 s and leaves 0.3 s more for the echo, 0.6 s in all. A layer's offset plus
    /// its length should stay within that first figure, or its end is lost.
    /// </summary>
    public static Sound SwordSwing { get; } = Make(0.3f, 0.38f, takes: 4, layers: s =>
        s.Whoosh(0.28f, 2300f, 3f) + (s.Whoosh(0.24f, 5200f, 9f) * 0.3f));

    public static Sound ClubSwing { get; } = Make(0.4f, 0.42f, takes: 4, layers: s =>
        s.Whoosh(0.38f, 620f) + (s.Whoosh(0.3f, 1400f) * 0.3f));

    public static Sound FistSwing { get; } = Make(0.2f, 0.3f, takes: 3, layers: s =>
        s.Whoosh(0.18f, 1100f, 1.4f) + (s.Rustle(0.12f) * 0.3f));

    public static Sound HeavySwing { get; } = Make(0.55f, 0.5f, takes: 3, layers: s =>
        s.Whoosh(0.52f, 420f) + (s.Whoosh(0.45f, 1900f, 5f) * 0.5f));

    public static Sound SwordHit { get; } = Make(0.35f, 0.62f, takes: 4, layers: s =>
        s.Flesh(0.25f) + (s.Steel(0.3f, 1900f) * 0.4f) + (s.Thump(0.16f, 110f) * 0.7f));

    public static Sound ClubHit { get; } = Make(0.35f, 0.7f, takes: 4, layers: s =>
        s.Thump(0.3f, 78f) + (s.Timber(0.12f, 240f) * 0.7f) + (s.Flesh(0.14f) * 0.35f));

    public static Sound PunchHit { get; } = Make(0.22f, 0.6f, takes: 4, layers: s =>
        s.Thump(0.18f, 120f) + (s.Noise(0.06f).Band(1100f, 1f).Struck() * 0.8f));

    /// <summary>
    /// The offsets order the bite: the tick at once, flesh from 0.03 s to 0.25 s, and a short crack
    /// from 0.04 s, all inside the 0.3 s.
    /// </summary>
    public static Sound Bite { get; } = Make(0.3f, 0.55f, takes: 3, layers: s =>
        s.Tick(1800f) + (s.Flesh(0.22f) * 0.9f).At(0.03f) + (s.Timber(0.06f, 800f) * 0.8f).At(0.04f));

    /// <summary>
    /// The first two points of the pitch curve are drawn anew for each take, while the last stays
    /// at 110, so the takes differ in their rise but settle alike.
    /// </summary>
    public static Sound Chainsaw { get; } = Make(0.6f, 0.42f, takes: 3, layers: s =>
        s.Motor(0.6f, (s.Near(70f), s.Near(150f), 110f)).Faded(0.03f, 0.2f));

    public static Sound Block { get; } = Make(0.6f, 0.62f, takes: 4, layers: s =>
        s.Steel(0.6f, 620f) + (s.Thump(0.14f, 130f) * 0.8f));

    public static Sound WallHit { get; } = Make(0.3f, 0.5f, takes: 4, layers: s =>
        s.Steel(0.2f, 2400f) + s.Pebble(1200f) + (s.Rubble(0.2f, 3) * 0.3f));

    public static Sound WoodHit { get; } = Make(0.25f, 0.55f, takes: 4, layers: s =>
        s.Timber(0.22f, 210f) + (s.Tick(1800f) * 0.5f));

    public static Sound RockHit { get; } = Make(0.3f, 0.5f, takes: 3, layers: s =>
        s.Pebble(600f) + (s.Thump(0.14f, 140f) * 0.8f) + (s.Pebble(1100f) * 0.3f).At(0.14f));

    public static Sound BodyFall { get; } = Make(0.55f, 0.5f, takes: 3, layers: s =>
        s.Thump(0.3f, 62f) + (s.Thump(0.22f, 85f) * 0.6f).At(0.16f) + (s.Rustle(0.4f) * 0.2f) + (s.Chain(0.25f, 3) * 0.1f));

    /// <summary>Shared by all who are slain, and plain enough to lie under any voice.</summary>
    public static Sound LastBreath { get; } = Make(0.5f, 0.4f, takes: 3, layers: s =>
        s.Thump(0.25f, 74f) + (s.Throat(0.4f, (s.Near(120f), 70f), Vowel.Ah, Vowel.Oo, rasp: 0.9f) * 0.4f).At(0.04f));

    /// <summary>
    /// Scatter gets a lambda rather than a finished signal, so that each of the seven fragments can
    /// draw its own pitch near 2800.
    /// </summary>
    public static Sound WeaponBreak { get; } = Make(0.8f, 0.7f, s =>
        s.Steel(0.35f, 1250f) + (s.Scatter(0.5f, 7, () => s.Steel(0.18f, s.Near(2800f, 0.3f))) * 0.6f).At(0.06f));

    public static Sound ArmourBreak { get; } = Make(0.8f, 0.7f, s =>
        s.Steel(0.4f, 330f) + (s.Chain(0.55f, 12) * 0.6f) + (s.Rustle(0.3f) * 0.5f));

    public static Sound ShieldBreak { get; } = Make(0.8f, 0.7f, s =>
        s.Timber(0.3f, 130f) + (s.Splinters(0.5f, 8) * 0.7f) + (s.Steel(0.4f, 480f) * 0.5f));

    public static Sound ChargeUp { get; } = Make(0.7f, 0.3f, s =>
        s.Aura(0.7f, (130f, 330f), 0.85f));

    public static Sound SuperHeavyReady { get; } = Make(0.8f, 0.45f, s =>
        s.Chime(0.8f, 1175f) + (s.Chime(0.7f, 1760f) * 0.7f).At(0.06f) + (s.Thump(0.3f, 70f) * 0.6f));

    public static Sound Dash { get; } = Make(0.35f, 0.4f, takes: 3, layers: s =>
        s.Whoosh(0.33f, 900f, 1.2f) + (s.Pebble(1500f) * 0.3f) + (s.Rustle(0.2f) * 0.3f));

    public static Sound Throw { get; } = Make(0.3f, 0.35f, takes: 3, layers: s =>
        s.Whoosh(0.28f, 1400f).Trembling(22f, 0.5f));

    public static Sound BowDraw { get; } = Make(0.6f, 0.25f, takes: 2, layers: s =>
        s.Creak(0.6f, (35f, 95f), 900f));

    public static Sound BowRelease { get; } = Make(0.4f, 0.5f, takes: 3, layers: s =>
        (s.Pluck(0.3f, s.Near(130f), 2500f) * 1f) + (s.Whoosh(0.3f, 3200f, 4f) * 0.5f) + (s.Tick() * 0.5f));

    public static Sound Gunshot { get; } = Make(0.8f, 0.8f, takes: 3, layers: s =>
        (s.Tick(4000f) * 0.4f) + s.Blast(0.7f, 105f).At(0.03f) + (s.Hiss(0.4f) * 0.1f));

    public static Sound PipeGun { get; } = Make(0.25f, 0.55f, takes: 3, layers: s =>
        s.Blast(0.2f, 170f) + (s.Steel(0.12f, 760f) * 0.6f));

    public static Sound Cannon { get; } = Make(1.2f, 0.85f, takes: 2, layers: s =>
        s.Blast(1.1f, 62f) + (s.Steel(0.5f, 170f) * 0.4f));

    /// <summary>
    /// Blasts here grow deeper and longer with the size of the weapon: 170 for 0.2 s in PipeGun,
    /// 105 for 0.7 s in Gunshot, 62 for 1.1 s in Cannon and 46 for 1.6 s here. Keep that order when
    /// tuning one of them.
    /// </summary>
    public static Sound Explosion { get; } = Make(1.7f, 0.9f, takes: 3, layers: s =>
        s.Blast(1.6f, 46f) + (s.Rubble(1.1f, 14) * 0.3f).At(0.2f));

    public static Sound Fuse { get; } = Make(1.4f, 0.25f, s =>
        (s.Hiss(1.4f, 6000f) * 0.6f) + (s.Crackle(1.4f, 120f).High(2500f) * 1f));

    /// <summary>
    /// Two separate clicks: the first ends at 0.08 s, and the higher second runs from 0.12 s to
    /// 0.26 s.
    /// </summary>
    public static Sound MineArmed { get; } = Make(0.3f, 0.35f, s =>
        s.Steel(0.08f, 2100f) + s.Steel(0.14f, 2900f).At(0.12f));

    public static Sound SmokePuff { get; } = Make(1.1f, 0.45f, s =>
        s.Thump(0.2f, 130f) + (s.Hiss(1.1f, 2200f) * 0.7f));

    public static Sound Stomp { get; } = Make(0.9f, 0.85f, takes: 2, layers: s =>
        s.Thump(0.8f, 44f) + (s.Rubble(0.5f, 8) * 0.4f));

    public static Sound Leap { get; } = Make(0.6f, 0.5f, s =>
        (s.Thump(0.15f, 90f) * 0.7f) + (s.Noise(0.6f).Band((300f, 2200f)).Swelling(0.5f) * 1f));

    /// <summary>
    /// The crack and the flesh share the offset 0.2, just before the 0.22 s whoosh ends, so the
    /// lash lands without a gap.
    /// </summary>
    public static Sound Whip { get; } = Make(0.4f, 0.6f, takes: 2, layers: s =>
        (s.Whoosh(0.22f, 1800f) * 0.6f) + s.Tick(2600f).At(0.2f) + (s.Flesh(0.15f) * 0.7f).At(0.2f));

    public static Sound WingBeat { get; } = Make(0.6f, 0.5f, takes: 3, layers: s =>
        s.Whoosh(0.55f, 240f, 1f) + (s.Thump(0.25f, 55f).Faded(0.05f, 0.1f) * 0.6f).At(0.12f));
}
