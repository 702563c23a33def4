namespace Duzared.Game.State;

/// <summary>Ties the brightness slider to the main light. Keep its object active, so that every scene load restores the value.</summary>
public sealed class ChangeBrightness : Component
{
    public required Slider MainSlider { get; init; }

    public void AdjustBrightness()
    {
        Lighting.Brightness = MainSlider.Value;
        StoredSettings.SetReal(Keys.CurrentBrightness, MainSlider.Value);
    }

    protected override void OnEnable()
    {
        if (StoredSettings.Has(Keys.CurrentBrightness))
        {
            MainSlider.Value = StoredSettings.GetReal(Keys.CurrentBrightness);
            Lighting.Brightness = MainSlider.Value;
        }

        MainSlider.Changed += OnSlid;
    }

    protected override void OnDisable() => MainSlider.Changed -= OnSlid;

    private void OnSlid(float value) => AdjustBrightness();
}
