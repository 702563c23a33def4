using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Duzared.Engine.Storage;

/// <summary>The JSON form of stored records: members in their order, vectors as x, y, z and enumerations as integers.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LowerCaseAxes } },
    };

    public static string Format<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    [return: NotNull]
    public static T Parse<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The record is null.");

    private static void LowerCaseAxes(JsonTypeInfo type)
    {
        if (type.Type != typeof(Vector3) && type.Type != typeof(Quaternion))
        {
            return;
        }

        var axes = type.Properties.Where(member => member.Name.Length == 1).ToList();
        type.Properties.Clear();
        foreach (var axis in axes)
        {
            axis.Name = axis.Name.ToLowerInvariant();
            type.Properties.Add(axis);
        }
    }
}
