namespace Duzared.Engine.Platform;

/// <summary>Opens web pages, mail messages and the store page, and nothing else.</summary>
public static class Links
{
    private static readonly string[] AllowedSchemes = ["https", "mailto", "market"];

    /// <summary>False when the address is empty, of another kind, or could not be opened.</summary>
    public static bool Open(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            return false;
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !AllowedSchemes.Contains(uri.Scheme))
        {
            Log.Warning($"Refused to open the address {address}");
            return false;
        }

        return Host.Current.Devices.OpenLink(uri.AbsoluteUri);
    }
}
