using static Duzared.Content.Animations.HumanoidClips;
using static Duzared.Content.Models.Paints;
using WeaponType = Duzared.Game.Player.SwordCollision.WeaponType;

namespace Duzared.Content.Characters;

/// <summary>Those who fight on the hero's side. The hired ones all wear the same green sash.</summary>
public static class Allies
{
    private static readonly Paint Livery = GreenCloth.Dyed(0x3FA85A);

    /// <summary>The three hired swords, then the flame familiar.</summary>
    public static IReadOnlyList<Template> Mercenaries => [Sellsword.Template, Pikewoman.Template, Brawler.Template, Familiar.Template];

    public static AllyKind Sellsword => field ??= Armed("Sellsword", Voices.Human, EnemyArms.KnightSword, EnemyArms.KiteShield,
        AllyClips.OnFoot(Stances.Ready, Slash, Backslash, Thrust), health: 170, damage: (16, 25), Peoples.Human with
        {
            Beard = Beard.Moustache,
            Hat = Steel.Lathe(8, (0.5f, 0.12f), (0.33f, 0.2f), (0.27f, 0.4f), (0f, 0.48f))
                + Livery.Cone(0.07f, 0.4f, 4).Turn(-35, 0, 0).At(0, 0.42f, 0),
            Shirt = Mail,
            Gloves = Leather,
            Outfit = Outfits.Tunic(Livery, WhiteCloth) + Outfits.Belt(DarkLeather, Brass) + Outfits.Pauldrons(Steel),
        });

    public static AllyKind Pikewoman => field ??= Armed("Pikewoman", Voices.Heroine, EnemyArms.Glaive, [],
        AllyClips.OnFoot(Stances.Pole, PoleThrust, Sweep), health: 140, damage: (19, 29), Peoples.Human with
        {
            Physique = Physique.Slim,
            Skin = DarkSkin,
            Eyes = Eyes.Lashed,
            Hair = Hair.Ponytail,
            HairPaint = Fur.Dyed(0x221C22),
            HeadExtras = Hats.Band(Livery),
            Cape = Outfits.Cloak(Livery, 0.7f),
            Outfit = Outfits.Breastplate(Copper, Brass) + Outfits.Scarf(Livery) + Outfits.Belt(DarkLeather),
        }) with
    { Reach = 2.7f };

    public static AllyKind Brawler => field ??= Armed("Brawler", Voices.Dwarf, EnemyArms.ForgeHammer, [],
        AllyClips.OnFoot(Stances.Shouldered, Overhead, Kick), health: 230, damage: (14, 27), Peoples.Human with
        {
            Physique = Physique.Burly,
            Skin = TanSkin,
            Eyes = Eyes.Patched,
            Nose = Nose.Flat,
            Hair = Hair.None,
            Beard = Beard.Full,
            Hat = Hats.Bandana(Livery),
            Sleeves = Sleeves.Bare,
            Bracers = Iron,
            Outfit = Outfits.Vest(DarkLeather) + Outfits.Baldric(Livery) + Outfits.Belt(Leather, Iron),
        }) with
    { Weapon = WeaponType.Blunt };

    public static AllyKind ShieldMaiden => field ??= Armed("Shield maiden", Voices.Heroine, EnemyArms.OrcAxe, EnemyArms.RimedShield,
        AllyClips.OnFoot(Stances.Ready, Slash, Overhead, Backslash), health: 300, damage: (20, 31), Peoples.Human with
        {
            Eyes = Eyes.Lashed,
            Hair = Hair.Braids,
            HairPaint = Fur.Dyed(0xF0CE6A),
            HeadExtras = Hats.Band(Gold)
                + White.Profile(0.04f, (0.1f, 0f), (-0.08f, 0.36f), (-0.3f, 0.42f), (-0.14f, 0f)).At(0.29f, 0.1f, 0).MirrorX(),
            Shirt = Mail,
            Boots = Fur,
            Cape = Outfits.Cloak(Livery),
            Outfit = Outfits.Breastplate(Steel, Gold) + Outfits.Mantle(Fur.Lighter()) + Outfits.Belt(Leather, Gold),
        }) with
    { Vitals = () => new MercenaryHealth { CurrentType = MercenaryHealth.MercType.SHIELD_MAIDEN } };

    public static AllyKind Skeleton => field ??= Armed("Bound skeleton", Voices.Skeleton, EnemyArms.RustySword, EnemyArms.PotLid,
        AllyClips.OnFoot(Stances.Ready, Slash, Thrust) with { Death = AllyClips.Falling(Collapse), FallsOnBack = false },
        health: 90, damage: (13, 21), Peoples.Skeleton with
        {
            EyePaint = Venom,
            Hat = Hats.Crown(Venom.Glowing(0.7f), Holy),
            Outfit = Outfits.Scarf(Livery) + Outfits.Loincloth(Livery),
        });

    public static AllyKind Troll => field ??= Armed("Bound troll", Voices.Troll, EnemyArms.ToothedClub, [],
        AllyClips.OnFoot(Stances.Shouldered, Overhead, Sweep) with { Death = AllyClips.Falling(Collapse), FallsOnBack = false },
        health: 480, damage: (34, 52), Peoples.Troll with
        {
            Eyes = Eyes.Glowing,
            EyePaint = Venom,
            Hat = Shape.Many(7, i => (i % 2 == 0 ? White : Gold).Gem(0.08f).At(0, 0.24f, 0.28f).Turn(0, i * 51, 0)) + Hats.Band(Leaf),
            Outfit = Outfits.Loincloth(Livery) + Outfits.Baldric(Livery) + Outfits.Paunch(Leather.Dyed(0x9CAEB0)),
        }) with
    { Weapon = WeaponType.Blunt, Reach = 2.8f, Radius = 0.58f, Speed = 4.6f, Footstep = Sfx.HeavyStep };

    public static AllyKind Familiar => field ??= Armed("Flame familiar", Voices.Wraith, [], [],
        new AllyClips(
            Hover(Stances.Fists),
            Hover(Stances.Fists, lean: 24f).Lasting(0.6f).Mark(Moments.Step, 0f),
            [HumanoidClips.Punch.Lasting(0.7f), LeftPunch.Lasting(0.7f)],
            Hurt,
            EnemyClips.Dissolve),
        health: 120, damage: (10, 17), new Figure
        {
            Physique = new(Size: 0.8f, Girth: 1.1f, Limbs: 1.3f, Head: 1.15f),
            HasLegs = false,
            Skin = Ember.Darker(0.2f).Glowing(0.2f),
            Shirt = Basalt.Mixed(Ember, 0.3f).Glowing(0.1f),
            Sleeves = Sleeves.Bare,
            Bracers = Basalt,
            Gloves = Flame,
            Eyes = Eyes.Glowing,
            EyePaint = Holy,
            Nose = Nose.None,
            Ears = Ears.None,
            Mouth = Mouth.Grin,
            Hair = Hair.Spiky,
            HairPaint = Flame.Mixed(Ember, 0.4f).Glowing(0.3f),
            Outfit = Outfits.Pauldrons(Basalt, Flame) + Outfits.Belt(Basalt, Flame),
            Extras = new() { Skirt = Ember.Curve(0.3f, 0f, (0, 0.05f, 0), (0, -0.4f, -0.05f), (0.08f, -0.75f, -0.35f)).Gradient(Flame) },
        }) with
    { Weapon = WeaponType.Punch, Speed = 6.2f, Footstep = null, Extras = Kindle };

    public static AllyKind Wolf => field ??= new("Wolf", Voices.Wolf, WolfFigure.BuildOn, WolfFigure.Clips)
    {
        Health = 130,
        Damage = (14, 23),
        Weapon = WeaponType.Dog,
        Speed = 7f,
        Height = 1.3f,
        Vitals = () => new WolfHealth { Death = Voices.Wolf.Hurt },
    };

    private static void Kindle(SceneObject root)
    {
        root.Add(new FlameFamiliar { DisappearGraphic = Fx.BigExplosion });
        var chest = root.FindDescendant(Bones.Chest)!;
        chest.Child(Fx.TorchFlame, Vector3.UnitY * -0.55f);
        chest.Child("Light", Vector3.UnitY * -0.4f).Add(new Light { Color = Flame, Intensity = 1.2f, Range = 5f, Flicker = 0.5f });
    }

    private static AllyKind Armed(
        string name, VoiceSet voice, Shape right, Shape left, AllyClips clips, int health, (int, int) damage, Figure figure)
    {
        return new(name, voice, Dress, clips) { Health = health, Damage = damage, Height = figure.Height, Size = figure.Physique.Size };

        void Dress(SceneObject model)
        {
            var rig = figure.BuildOn(model);
            rig.RightHand.Part("Weapon", right);
            rig.LeftHand.Part("Off hand", left);
        }
    }
}
