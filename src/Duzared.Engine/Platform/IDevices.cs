namespace Duzared.Engine.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevices
{
    /// <summary>Opens an address that <see cref="Links"/> has checked.</summary>
    bool OpenLink(string address);

    void Rumble(float strength, float seconds);
}
