/*
 * Turns item ids into scene objects on the hero's rig, one method for each kind of gear, for the
 * GearRacks set up in HeroTemplate.AddGear. Looks and numbers come from the Catalogue. A weapon is
 * more than a model: it also gets a hit box in front of the hero, a trail and, where its row or
 * class asks for them, sparks and a bowstring's animation.
 */
namespace Duzared.Content.Characters;

/// <summary>Puts weapons, armour, helmets and left-hand items on the hero's rig.</summary>
internal sealed class HeroWardrobe(SceneObject hero, Rig rig)
{
    private static readonly AnimId AtRest = "At rest";

    /// <summary>
    /// Made on first use and shared by the bows. The fire trigger starts the twang with no blend,
    /// and when its 0.25 seconds are over the graph goes back to rest.
    /// </summary>
    private static AnimatorGraph BowString
    {
        get
        {
            if (field is null)
            {
                field = new AnimatorGraph();
                field.State(AtRest).To(PlayerAnimationEvents.BowFireTrigger, 0f, When.Trigger(PlayerAnimationEvents.BowFireTrigger));
                field.State(PlayerAnimationEvents.BowFireTrigger, new Clip(0.25f).Sampled(Twang)).Then(AtRest);
            }

            return field;
        }
    }

    public SceneObject Weapon(int itemID)
    {
        // The empty item has no row, so it becomes a fist: no model, but still a hit box and a
        // trail. A row without weapon stats also falls back on the fist's numbers yet keeps its
        // own name and model.
        var row = itemID == Item.EmptyId ? null : Catalogue.Of(itemID);
        var stats = row?.Weapon ?? WeaponStats.Fist;
        var shape = row?.Model ?? Shape.Empty;
        var weapon = rig.RightHand.Part(row?.Name ?? "Fist", shape);
        var hitBox = HitBoxes.InFront(hero, stats.HitBox(), stats, WidthOf(stats.Class));
        hitBox.SwingSounds = stats.Sound switch
        {
            SwordCollision.WeaponType.Blunt => [Sfx.ClubSwing],
            SwordCollision.WeaponType.Punch => [Sfx.FistSwing],
            SwordCollision.WeaponType.Chainsaw => [Sfx.Chainsaw],
            _ => stats.Class == WeaponClass.TwoHanded ? [Sfx.HeavySwing] : null,
        };
        // An empty shape has no height to measure, so a fist counts as 0.15. The trail is scaled
        // from this: a blade that ends at 1.1 leaves a trail from 0.33 to 1.25.
        var tip = shape.IsEmpty ? 0.15f : shape.Extent.Max.Y;
        hitBox.WeaponTrail = weapon.Add(new Trail
        {
            Root = Vector3.UnitY * tip * 0.3f,
            Tip = Vector3.UnitY * (tip + 0.15f),
            Color = Color.Hex(stats.Trail).WithAlpha(0.7f),
            Seconds = 0.16f,
            Emitting = false,
        });
        if (row?.Sparks is { } palette)
        {
            var sparks = Particles.Sparks(palette, 0, 2f)
                with
            { Rate = 90f, Box = Vector3.UnitY * tip * 0.7f, Offset = Vector3.UnitY * tip * 0.6f };
            // Doesn't play by itself when the weapon is enabled; the hit box holds it so that it
            // can be started from there.
            hitBox.WeaponPS = weapon.Add(new ParticleEmitter(sparks) { PlayOnEnable = false });
        }

        if (stats.Class == WeaponClass.Bow)
        {
            weapon.Add(new Animator { Graph = BowString });
        }

        weapon.Add(new HeldWeapon { HitBox = hitBox });
        return weapon;
    }

    /// <summary>
    /// With no armour on, the hero wears the class's own outfit, which already exists on the rig,
    /// so nothing new is made.
    /// </summary>
    public SceneObject Armour(int itemID) =>
        itemID == Item.EmptyId ? rig.OwnOutfit! : rig.WearArmour($"Armour {itemID}", Catalogue.Of(itemID).Outfit!);

    public SceneObject Helmet(int itemID) => rig.WearHelmet($"Helmet {itemID}", Catalogue.Of(itemID).Model, Catalogue.Of(itemID).KeepsHair);

    public SceneObject Equipment(int itemID)
    {
        var shape = Catalogue.Of(itemID).Model;
        var holder = rig.LeftHand.Child($"Equipment {itemID}");
        // High on the back and to the left, so that its rim shows over the shoulder in the backpack's portrait, which sees
        // the hero from the front: a shield slung lower hid behind him there, and a player took it for gone.
        var slung = rig.Back.Part($"Slung {itemID}", shape.Centred().Turn(0, 180, 25), (-0.1f, 0.14f, -0.2f));
        // Two copies exist, one in the hand and one on the back. The one on the back starts
        // hidden, and SlungGear is given both.
        slung.Active = false;
        holder.Add(new SlungGear { Hero = hero, InHand = holder.Part("Model", shape), OnBack = slung });
        return holder;
    }

    /// <summary>
    /// Stretches the bow along Z in a fading shiver. At 0.03 seconds the scale is about 1.44; the
    /// factor (0.25 - time) reaches zero as the clip ends, so the bow comes to rest without a jump.
    /// Keep it equal to the clip's length.
    /// </summary>
    private static Pose Twang(float time) => Pose.Rest.Scale(Pose.Self, 1f, 1f, 1f + MathF.Sin(time * 50f) * (0.25f - time) * 2f);

    /// <summary>
    /// Width of the hit box for each class. Bows and any class not named here get 1.7.
    /// </summary>
    private static float WidthOf(WeaponClass weapon) => weapon switch
    {
        WeaponClass.Braced => 0.8f,
        WeaponClass.Fists or WeaponClass.Rapier or WeaponClass.Dagger => 1.3f,
        WeaponClass.Sword => 2.2f,
        WeaponClass.TwoHanded => 2.8f,
        _ => 1.7f,
    };
}
