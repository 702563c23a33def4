/*
 * Builds the controls that sit at the right of a menu row, as extension methods on the parent.
 * Each one assembles its pictures and returns the component that the caller wires up. The chooser
 * and the slider place themselves at the parent's right edge, while the switch leaves its place to
 * the caller.
 */
namespace Duzared.Content.Screens;

/// <summary>The switches, choosers and sliders of the menu.</summary>
internal static class SettingControls
{
    /// <summary>
    /// Settings rows subtract this from their own width to find the room left for the name.
    /// </summary>
    public const float Width = 240f;

    private const float Height = 38f;

    private static readonly Sprite Knob = IconLayer.Stack(Pigment.Brass.Disc(32f, 32f, 26f), Pigment.Gold.Disc(32f, 32f, 12f));

    public static SwitchToggle AddSwitch(this Component parent, bool isFrameRate = false)
    {
        var track = parent.AddPicture(Plates.BarTrack, 124f, Height);
        track.Owner.Add(new Toggle());
        var fill = track.AddPicture(Plates.BarFill).Filling(4f);
        var word = track.AddBox().Filling();
        return track.Owner.Add(new SwitchToggle
        {
            BackgroundImage = fill,
            OnOffLocal = word.AddText(size: 17f).Outlined(1f).Sized(66f, 26f),
            HandleImage = track.AddPicture(Knob, 42f, 42f),
            HandlePosition = new Vector2(-44f, 0f),
            ActiveColors = new(Color.Hex(0x4E8A34), Color.White, Color.White),
            DefaultColors = new(Color.Hex(0x38302C), Color.Hex(0xA8A098), Inks.Faded),
            IsFPS = isFrameRate,
        });
    }

    /// <summary>A name between two arrows.</summary>
    public static TextLocaliserUI AddChooser(this Component parent, out Button previous, out Button next)
    {
        // The well is 202 wide and each arrow reaches 19 past its end, which makes 240, the full
        // Width. Moving the well 19 to the left brings the right arrow's outer edge level with the
        // parent's.
        var well = parent.AddPicture(Plates.Well, Width - Height, Height - 4f).At(Anchor.Right, -Height / 2f);
        previous = well.AddArrow(-1, Height + 2f).At(Anchor.Left, -Height / 2f);
        next = well.AddArrow(1, Height + 2f).At(Anchor.Right, Height / 2f);
        // The arrows cover 21 at each end of the well and leave 160, of which the name takes 156.
        return well.AddHeading(size: 18f).Sized(Width - (2f * Height) - 8f, Height - 6f);
    }

    public static Slider AddSlider(this Component parent, float min, float max, float value)
    {
        // The box is taller than the 18 of the bar, and the Slider sits on the box. The caller
        // must keep value between min and max, as they are passed on unaltered.
        var reach = parent.AddBox(Width - 24f, Height).At(Anchor.Right, -12f);
        var bar = reach.AddBox(Width - 24f, 18f).AddBar(Inks.Brass);
        var handle = reach.AddPicture(Knob, 34f, 34f);
        return reach.Owner.Add(new Slider { Min = min, Max = max, Value = value, Bar = bar, Handle = handle });
    }
}
