namespace Duzared.Engine.UI;

/// <summary>Where a joystick's background stands.</summary>
public enum JoystickForm
{
    /// <summary>Appears under the finger.</summary>
    Floating,

    /// <summary>Appears under the finger and is dragged along behind it.</summary>
    Dynamic,

    /// <summary>Always shows at its authored place.</summary>
    Fixed,
}
