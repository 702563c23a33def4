using Duzared.Desktop.Devices;
using Duzared.Desktop.Rendering;

namespace Duzared.Tests;

/// <summary>The settings' brightness slider, seen on a floor drawn by the real renderer.</summary>
public sealed class BrightnessScreenTests
{
    /// <summary>From the slider's foot to its top the floor's light grows 2.7 times; the torches and the HUD stay as they are.</summary>
    private const float LeastGain = 1.2f;

    [Fact]
    public void TheSliderAtItsTopLightsTheFloorBrighterThanAtItsFoot()
    {
        using var window = GlWindow.OpenHidden();
        using var game = TestGame.OnFloor(1).Alone();
        var renderer = new Renderer(window);
        (Display.Width, Display.Height) = (320, 180);
        var slider = Scene.FindAll<ChangeBrightness>(includeInactive: true).Single().MainSlider;

        double MeanAt(float value)
        {
            slider.Value = value;
            game.Frames();
            using var picture = renderer.Capture();
            var sum = 0.0;
            foreach (var pixel in picture.Pixels)
            {
                sum += pixel.Red + pixel.Green + pixel.Blue;
            }

            return sum / (3.0 * 255.0 * picture.Pixels.Length);
        }

        var (dim, bright) = (MeanAt(slider.Min), MeanAt(slider.Max));

        Assert.True(bright > dim * LeastGain, $"the floor's mean brightness went from {dim:F3} to {bright:F3}");
        Assert.Equal(slider.Max, StoredSettings.GetReal(Keys.CurrentBrightness));
    }
}
