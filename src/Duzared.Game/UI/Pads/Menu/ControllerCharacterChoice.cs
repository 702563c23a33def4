namespace Duzared.Game.UI;

/// <summary>Steps through the classes. With or without a pad it opens the class screen on the first one.</summary>
public sealed class ControllerCharacterChoice : PadStepper
{
    /// <summary>The mode screen, under which the class screen may already be open.</summary>
    public SceneObject? ModeGO { get; set; }

    public required Button BackButton { get; init; }

    public CharacterChoice CharacterChoice => field ??= Scene.Require<CharacterChoice>();

    protected override int Count => Keys.ClassMarkers.Count;

    protected override bool IsIdle => base.IsIdle || ModeGO.IsShown();

    protected override void OnEnable()
    {
        Index = 0;
        Select();
    }

    protected override void OnStart() => Select();

    protected override void Select() => CharacterChoice.ChooseClass(Index);

    protected override void ReadPad()
    {
        StepSideways();
        ClickOnRelease(PadButton.East, BackButton);
    }
}
