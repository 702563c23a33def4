/*
 * Assembles the hero from his template. Build lays down the collider and body, then the model for
 * the chosen class, and then hands over to AddBehaviour, AddGear, AddClipEvents and AddSpecials.
 * The rig made from the figure is what ties it together: the effects, the wardrobe and the bags
 * all work on that one rig. Positions are relative to the root in the middle of the body.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>The hero, in the look of the run's class. The root is the middle of his body, one unit above the floor.</summary>
public static partial class HeroTemplate
{
    /// <summary>
    /// One unit below the root, which matches the capsule: 2 high and centred on the root, it ends
    /// at the same level. Change one and the model floats or sinks.
    /// </summary>
    private static readonly Vector3 Feet = -Vector3.UnitY;

    /// <summary>
    /// Build is passed as a delegate, so the class is read from the settings when a hero is built
    /// and not when this property is set up.
    /// </summary>
    public static Template Hero { get; } = new("Player", Build);

    public static Shape Pouch => field ??=
    [
        Leather.Box(0.26f, 0.22f, 0.14f, bevel: 0.04f).At(0, -0.2f, -0.04f),
        DarkLeather.Box(0.27f, 0.09f, 0.16f, bevel: 0.02f).At(0, -0.12f, -0.04f),
        Brass.Box(0.05f, 0.06f, 0.02f).At(0, -0.17f, -0.125f),
    ];

    public static Shape Backpack => field ??=
    [
        Leather.Box(0.46f, 0.5f, 0.26f, bevel: 0.06f).At(0, -0.05f, -0.12f),
        DarkLeather.Box(0.3f, 0.2f, 0.08f, bevel: 0.02f).At(0, -0.14f, -0.27f),
        DarkLeather.Box(0.05f, 0.52f, 0.28f).At(0.15f, -0.04f, -0.12f).MirrorX(),
        GreenCloth.Limb((-0.3f, 0.28f, -0.14f), (0.3f, 0.28f, -0.14f), 0.1f),
    ];

    private static void Build(SceneObject hero)
    {
        hero.Layer = Layers.Player;
        hero.Add(new CapsuleCollider { Radius = 0.42f, Height = 2f });
        hero.Add(new Body { FreezeRotation = true, Friction = 1.2f });

        // The setting is stored as a real number, and the cast drops any fraction to get the
        // class's number.
        var figure = Heroes.Of((int)StoredSettings.GetReal(Keys.SpecialType));
        var rig = figure.BuildOn(hero.Child("Model", Feet), dressable: true);
        // Stride follows the figure's size, so that a small hero's steps fit the ground he covers.
        hero.Add(new Animator { Graph = HeroAnimator.Graph, StrideScale = figure.Physique.Size });
        hero.Add(new PlayerEffects { CharacterModel = rig.Model, CharacterCombinedMesh = rig.Body });
        hero.Add(new PlayerInventoryCamera { InventoryCamera = HeroPortrait.AddCamera(hero) });
        MapMarkers.Add(hero, MapMarkers.Hero);

        AddBehaviour(hero);
        AddGear(hero, rig);
        AddClipEvents(hero);
        AddSpecials(hero);
    }

    private static void AddBehaviour(SceneObject hero)
    {
        hero.Add(new PlayerInit());
        hero.Add(new PlayerStateMachine());
        hero.Add(new PlayerMovement { DashSFX = [Sfx.Dash] });
        hero.Add(new PlayerStealth());
        hero.Add(new PlayerFall());
        // Added disabled, so locking on does nothing until it is enabled. The mask leaves out
        // loot, debris, allies and smoke, which therefore don't block its rays.
        hero.Add(
            new PlayerLock { Enabled = false, BlockRaycaster = LayerMask.AllBut(Layers.Loot, Layers.Debris, Layers.Ally, Layers.Smoke) });
        hero.Add(new PlayerHealth { PlayerHitSounds = [Voices.Hero.Hurt] });
        hero.Add(new PlayerTrapDamage());
        hero.Add(new PlayerAttack { PlayerAttackGrunts = [Voices.Hero.Attack] });
        hero.Add(new PlayerBlock { ShieldBreakSound = Sfx.ShieldBreak });
        hero.Add(new PlayerLeftHand());
        hero.Add(new PlayerSpecialAbility());
        hero.Add(new PlayerLootPickup { ListOfCoinSFX = [Sfx.CoinPickup], PickupSFX = Sfx.ItemPickup });
    }

    private static void AddGear(SceneObject hero, Rig rig)
    {
        var wardrobe = new HeroWardrobe(hero, rig);
        // The class's own clothes start hidden. HeroWardrobe.Armour returns this same object for
        // the empty item, so it is the armour rack that brings them back.
        rig.OwnOutfit!.Active = false;
        hero.Add(new PlayerWeaponVFX());
        // Each rack gets a method of the wardrobe to call with an item's id, and so needs no
        // knowledge of the rig.
        hero.Add(new PlayerWeaponSwap { Models = new GearRack(wardrobe.Weapon) });
        hero.Add(new PlayerArmorSwap
        {
            Models = new GearRack(wardrobe.Armour),
            Electricity_1 = Spells.Shock,
            Electricity_2 = Spells.Shock,
            BreakSound = Sfx.ArmourBreak,
            ShockSound = Sfx.Shock,
        });
        hero.Add(new PlayerHelmetSwap { Models = new GearRack(wardrobe.Helmet), BreakSound = Sfx.ArmourBreak });
        hero.Add(new PlayerEquipmentSwap { Models = new GearRack(wardrobe.Equipment) });
        // Both bags are built at once and hang on the rig's back, so they follow its movement.
        hero.Add(new PlayerBackpack { Pouch = rig.Back.Part("Pouch", Pouch), Backpack = rig.Back.Part("Backpack", Backpack) });
    }
}
