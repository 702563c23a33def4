namespace Duzared.Game.UI;

/// <summary>Greys a control while what it would buy cannot be paid for; a press still reaches it and hears why not.</summary>
public sealed class RefusalLook : Component
{
    public required Control Control { get; init; }

    /// <summary>Whether a press would be refused now.</summary>
    public required Func<bool> IsRefused { get; init; }

    protected override void OnEnable() => Control.LooksRefused = IsRefused();

    protected override void OnFrame() => Control.LooksRefused = IsRefused();
}
