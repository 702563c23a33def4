namespace Duzared.Game.UI;

/// <summary>The panel, on whose object it sits, that lets a new player pick the form of the on-screen joystick.</summary>
public sealed class JoystickTutorial : Component
{
    public void ChooseFixed() => Choose(menu => menu.ChooseFixed());

    public void ChooseFloating() => Choose(menu => menu.ChooseFloating());

    public void ChooseDynamic() => Choose(menu => menu.ChooseDynamic());

    private void Choose(Action<SettingsMenu> choose)
    {
        choose(Scene.Require<SettingsMenu>());
        Owner.Active = false;
    }
}
