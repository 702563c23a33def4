namespace Duzared.Game.UI;

/// <summary>Opens the addresses behind the link buttons, all of which are settings that may be empty.</summary>
public static class LinkButtons
{
    public const string NoAddressKey = "no_address";

    /// <summary>Opens the address, or the link made from it; a toast says so when none is set.</summary>
    public static void Open(string? address, Func<string, string>? toLink = null)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            UIManager.Instance.SpawnNotification(NoAddressKey);
        }
        else
        {
            Links.Open(toLink?.Invoke(address) ?? address);
        }
    }
}
