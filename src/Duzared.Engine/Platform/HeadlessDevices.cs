namespace Duzared.Engine.Platform;

/// <summary>Devices for tests and tools, which only remember what was asked of them.</summary>
public sealed class HeadlessDevices : IDevices
{
    public List<string> OpenedLinks { get; } = [];

    public int Rumbles { get; private set; }

    public bool OpenLink(string address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    public void Rumble(float strength, float seconds) => Rumbles++;
}
