namespace Duzared.Game.UI;

/// <summary>The pad's side of a button that floats in the world. Its owner enables it while the hero stands near.</summary>
public abstract class PadPrompt : PadWrapper
{
    /// <summary>Whether the panel that this prompt opens is showing; under any other panel the prompt is idle.</summary>
    protected virtual bool IsOwnPanelShown => false;

    protected override bool IsIdle => !IsOwnPanelShown && (Ui.TopPanel is not null || Time.Scale == 0f || IsCardPanelShown);
}
