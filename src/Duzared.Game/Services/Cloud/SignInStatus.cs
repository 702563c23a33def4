namespace Duzared.Game.Services;

/// <summary>How a sign-in to the cloud folder ended. A failure is logged by its name.</summary>
public enum SignInStatus
{
    Success,

    /// <summary>The folder is not there, as when its drive is not connected.</summary>
    NetworkError,

    /// <summary>The player signed out before the answer came.</summary>
    Canceled,
}
