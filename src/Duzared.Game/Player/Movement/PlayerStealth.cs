namespace Duzared.Game.Player;

/// <summary>Sneaking. The flag is static, so it lasts from floor to floor.</summary>
public sealed class PlayerStealth : PlayerPart
{
    static PlayerStealth() => StaticState.OnReset(() => IsStealthing = false);

    public static bool IsStealthing { get; set; }

    public void ToggleStealthOn()
    {
        IsStealthing = true;
        Animator.SetTrigger(PlayerAnim.IsStealth);
        PlayerMovement.RaiseSneakEvent();
    }

    public void BreakStealth()
    {
        IsStealthing = false;
        PlayerMovement.RaiseDashEvent();
    }
}
