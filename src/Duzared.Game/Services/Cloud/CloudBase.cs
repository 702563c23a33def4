using System.Globalization;

namespace Duzared.Game.Services;

/// <summary>The text form of the cloud record: each value in decimal, followed by a bar.</summary>
public static class CloudBase
{
    /// <summary>Several times the longest real record.</summary>
    public const int MaxLength = 1024;

    private const char Separator = '|';

    public static string ConvertCloudDataToString(CloudData data) =>
        string.Concat(data.Values.Select(value => value.ToString(CultureInfo.InvariantCulture) + Separator));

    /// <summary>The record in a text; none when the text is not one that the game could have written.</summary>
    public static CloudData? LoadDataFromCloud(string text)
    {
        var items = text.Split(Separator);
        var values = new int[CloudData.Fields.Count];
        if (text.Length > MaxLength || items.Length < values.Length)
        {
            return null;
        }

        for (var i = 0; i < values.Length; i++)
        {
            if (!int.TryParse(items[i], CultureInfo.InvariantCulture, out values[i]))
            {
                return null;
            }
        }

        return new CloudData(values) is { IsPlausible: true } data ? data : null;
    }
}
