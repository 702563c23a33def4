namespace Duzared.Content;

// What the scene holds for the hero: the camera and lamp that follow him, and the keepers of his buffs, hunger and rank.
public sealed partial class GameScene
{
    /// <summary>Half the view's height. It makes the hero, seen from above, about a seventh of the window.</summary>
    public const float ViewSize = 6.3f;

    private static readonly Vector3 CameraOffset = new(-16f, 22.6f, -16f);

    private static void SeparateHeroLayers()
    {
        PhysicsWorld.SetLayersCollide(Layers.HeroBlows, Layers.Wards, false);
        PhysicsWorld.SetLayersCollide(Layers.HeroBlows, Layers.HeroBlows, false);
        PhysicsWorld.SetLayersCollide(Layers.HeroBlows, Layers.Ground, false);
        PhysicsWorld.SetLayersCollide(Layers.Player, Layers.Debris, false);
        PhysicsWorld.SetLayersCollide(Layers.Player, Layers.Ally, false); // or his own friends could wall him in
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            PhysicsWorld.SetLayersCollide(Layers.Smoke, layer, false);
        }
    }

    private void AddHero()
    {
        SeparateHeroLayers();
        _levelSetup.Player = HeroTemplate.Hero;

        var eye = _root.Child("Game camera");
        eye.Active = false;
        var camera = eye.Add(new Camera { OrthographicSize = ViewSize, VisibleLayers = ~(1 << Layers.Map) });
        (camera.FocusSilhouette, camera.Silhouettes) = (Silhouettes.Hero, Silhouettes.ByTag);
        eye.Add(new CameraFollow { offset = CameraOffset });
        eye.Add(new CameraShake());
        eye.Add(new ToggleCameraZoom { Camera = camera });

        var lamp = _root.Child("Hero's lamp", Vector3.UnitY * -100f);
        lamp.Add(new Light { Color = Color.Hex(0xFFE2B8), Intensity = 1.25f, Range = 7f });
        lamp.Add(new LightFollow { offset = new Vector3(-0.8f, 2f, -0.8f) });

        _root.Child("Buffs and curses").Add(new PlayerBuffsAndCurses());
        _root.Child("Hunger").Add(new HungerManager { HungrySFX = Sfx.Hunger });
        _root.Child("Experience").Add(new ExperienceSystem { RankedUpSFX = Sfx.RankUp, RankUpFX = Fx.LevelUp });
    }
}
