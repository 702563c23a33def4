/*
 * Sorts the effects into two sheets, one of strips over time and one of single pictures. The
 * static members found by reflection are joined by four effects made here with arguments of their
 * own. GoesOn then decides the sheet from the layers of each effect.
 */
namespace Duzared.Tools;

/// <summary>The shared effects: those that play once as strips, those that go on as single pictures.</summary>
public sealed class EffectGallery() : Gallery("effects")
{
    private static readonly Vector3 ChestHeight = Vector3.UnitY;

    public override void Draw(Studio studio)
    {
        var effects = Exhibit.MembersOf<Template>(typeof(Fx))
            .Concat([("Aura", Fx.Aura(FxPalette.Shadow, 1f)), ("Portal", Fx.Portal(FxPalette.Spirit, 1.4f))])
            .Concat([("FireWall", Fx.FireWall(FxPalette.Fire, 3f)), ("GreenFire", Fx.Fire(FxPalette.Venom, 0.75f))])
            .ToLookup(effect => GoesOn(effect.Item2), effect => new Exhibit(effect.Item1, stand => stand.Child(effect.Item2, ChestHeight)));
        var strip = new SheetStyle { Width = 200, Height = 190, Columns = 8, ViewHeight = 5.5f, Seconds = 0.9f };
        studio.Strips("bursts", effects[false], strip);
        studio.Grid("lasting", effects[true], new SheetStyle { ViewHeight = 5f, Seconds = 2f, Yaw = 100f });
    }

    /// <summary>
    /// One endless layer is enough: a short burst with a single layer of infinite duration and a
    /// rate above zero goes to the grid.
    /// </summary>
    private static bool GoesOn(Template effect) => Fx.LayersOf(effect).Any(layer => layer.Rate > 0f && float.IsInfinity(layer.Duration));
}
