namespace Duzared.Desktop.Devices;

/// <summary>The machine lacks something that the game cannot do without. The message is one line, fit for the player.</summary>
public sealed class DeviceException(string message) : Exception(message.ReplaceLineEndings(" "));
