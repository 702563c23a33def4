/*
 * Builds a mailto link and opens it through LinkButtons, which shows a toast instead when the
 * address is blank.
 */
namespace Duzared.Game.UI;

/// <summary>A button that starts a mail to the support address.</summary>
public sealed class SendEmail : Component
{
    private const string Subject = "Feedback and Support";

    private static readonly string Body = string.Join(
        "\r\n",
        "Thanks for getting in contact",
        "Please let us know how we can help",
        "All feedback is greatly appreciated",
        "Don't Forget to tell us what device you are using");

    public string Email { get; init; } = GameConfig.Current.SupportAddress;

    /// <summary>
    /// Percent-encodes reserved characters, so "a &amp; b" becomes "a%20%26%20b" and its ampersand
    /// cannot start a new mailto field.
    /// </summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    public void SendEmailSupport() =>
        LinkButtons.Open(Email, address => $"mailto:{address}?subject={MyEscapeURL(Subject)}&body={MyEscapeURL(Body)}");
}
