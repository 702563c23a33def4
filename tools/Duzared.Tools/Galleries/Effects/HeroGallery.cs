/*
 * Films the hero's attacks by feeding keys to a running game. Draw describes each sheet as a list
 * of takes, with the class, item, view size and script of each. Sheet gives every take a fresh
 * host and a target that stays put, then runs its script. The script's Film presses keys, steps
 * frames and adds pictures to a list shared by the whole sheet, which is written once the takes
 * are done.
 */
using SkiaSharp;

namespace Duzared.Tools;

/// <summary>The hero in the running game, played through his keys: every way to swing, every left-hand item, every special.</summary>
public sealed class HeroGallery() : Gallery("effects")
{
    /// <summary>
    /// Seconds counted from the release of the key, in rising order, because a film cannot run
    /// back.
    /// </summary>
    private static readonly float[] SwingMoments = [0.08f, 0.16f, 0.24f, 0.36f];
    private static readonly float[] SpellMoments = [0.2f, 0.4f, 0.6f, 0.9f, 1.45f, 2.2f];

    public override void Draw(Studio studio)
    {
        var weapons = Catalogue.All.Where(item => item.Weapon is not null).ToList();
        var leftHand = Catalogue.All.Where(item => item.Type == Item.ItemType.Equipment).Select(item => item.Id);
        // The first weapon of each class stands for the class. Its two plays give four pictures
        // each, so one weapon fills a row of eight.
        Sheet(studio, "hero-swings", SwingMoments.Length * 2, weapons.DistinctBy(weapon => weapon.Weapon!.Class).Select(weapon =>
            new Take(weapon.Name, default, weapon.Id, 2.6f, film =>
            {
                film.Play(Key.J, 0f, SwingMoments);
                // The key is held for 1.3 seconds here, against a mere tap above.
                film.Play(Key.J, 1.3f, [0f, 0.1f, 0.3f, 0.5f]);
            })));
        var staffs = weapons.Where(weapon => weapon.Weapon!.Class == WeaponClass.Staff);
        Sheet(studio, "hero-staffs", SpellMoments.Length, staffs.Select(weapon =>
            new Take(weapon.Name, default, weapon.Id, 4f, film => film.Play(Key.J, 0f, SpellMoments))));
        Sheet(studio, "hero-left-hand", SpellMoments.Length, leftHand.Select(id =>
            new Take($"Item {id}", default, id, 4f, film => film.Play(Key.K, 0f, SpellMoments))));
        Sheet(studio, "hero-specials", SpellMoments.Length, CharacterClass.All.Select(hero =>
            new Take($"{hero.Type}", hero.Type, null, 4f, film => film.Play(Key.Q, 0f, SpellMoments))));
    }

    private static void Sheet(Studio studio, string name, int columns, IEnumerable<Take> takes)
    {
        var cells = new List<(string, SKBitmap)>();
        // A take is also drawn when its own label is asked for, so the sheet may hold only that
        // one row.
        foreach (var take in takes.Where(take => studio.Wants(name) || studio.Wants(take.Label)))
        {
            using var host = new Host(TrainingRoom.Options(studio.NewDataFolder(), take.Hero));
            var hero = TrainingRoom.Enter();
            if (take.ItemID is { } itemID)
            {
                TrainingRoom.Wear(itemID);
            }

            // Placed in proportion to the view, so the target keeps its place in the picture: 1.25
            // units along each axis for a view of 2.6, and 1.92 for a view of 4.
            var target = TrainingRoom.AddEnemy(Bestiary.Skeleton, take.ViewSize * 0.48f, take.ViewSize * -0.48f);
            // Without its AI and with boundless health, the target neither walks off nor dies
            // before the last picture.
            target.Get<EnemyAI>().Enabled = false;
            target.Get<EnemyHealth>().HP = float.MaxValue;
            hero.Transform.Rotation = Rotations.Yaw(135f);
            Camera.Main!.OrthographicSize = take.ViewSize;
            // The camera follows a point ahead of the hero, which leaves room for the target and
            // the blow.
            Camera.Main.Get<CameraFollow>().target = hero.Child("View", Vector3.UnitZ * take.ViewSize * 0.35f).Transform;
            (Display.Width, Display.Height) = (1800 / columns, 240);
            take.Script(new Film(studio, take.Label, cells));
        }

        if (cells.Count > 0)
        {
            studio.Pictures(name, cells, columns);
        }
    }

    private sealed record Take(string Label, CharacterChoice.CharacterType Hero, int? ItemID, float ViewSize, Action<Film> Script);

    private sealed class Film(Studio studio, string label, List<(string, SKBitmap)> cells)
    {
        /// <summary>Holds a key, lets it go, and takes a picture at each of the moments after that.</summary>
        public void Play(Key key, float held, float[] moments)
        {
            // RunTo plays at least one frame, so even a hold of 0 seconds leaves the key down for
            // a frame before it is let go.
            Keyboard.Feed(key, true);
            RunTo(Time.Now + held);
            Keyboard.Feed(key, false);
            var released = Time.Now;
            foreach (var moment in moments)
            {
                RunTo(released + moment);
                cells.Add(($"{label} {moment:0.00} s", Capture()));
            }

            RunTo(Time.Now + 0.5f);
        }

        /// <summary>The HUD hears the keys, so it is only hidden for the moment of the picture.</summary>
        private SKBitmap Capture()
        {
            var hud = PlayerUICanvas.Instance.Get<Canvas>();
            hud.Enabled = false;
            var picture = studio.Renderer.Capture();
            hud.Enabled = true;
            return picture;
        }

        /// <summary>
        /// Stops early when the time scale drops to zero, since game time would then stand still
        /// and the loop would not end.
        /// </summary>
        private static void RunTo(float time)
        {
            do
            {
                Host.Current.Frame();
            }
            while (Time.Now < time && Time.Scale > 0f);
        }
    }
}
