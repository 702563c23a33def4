namespace Duzared.Game.UI;

/// <summary>The panel, on whose object it sits, that lets a new player pick the form of the on-screen joystick.</summary>
public sealed class JoystickTutorial : Component
{
    public void ChooseFixed() => Choose(JoystickForm.Fixed);

    public void ChooseFloating() => Choose(JoystickForm.Floating);

    public void ChooseDynamic() => Choose(JoystickForm.Dynamic);

    private void Choose(JoystickForm form)
    {
        QualityManager.Instance.SettingsMenu?.ChooseJoystick(form);
        Owner.Active = false;
    }
}
