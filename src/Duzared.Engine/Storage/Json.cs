using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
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

    /// <summary>
    /// The members of an object, as far as they can be read: a file cut off in the middle keeps every member before the cut,
    /// nested objects included. Null when the text is not an object at all.
    /// </summary>
    /// <param name="fault">Why the text ends before the object does; null when it is whole.</param>
    public static JsonObject? ReadMembers(ReadOnlySpan<byte> text, out string? fault)
    {
        fault = null;
        var reader = new Utf8JsonReader(text, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        JsonObject? root = null;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                fault = "The text is not an object.";
                return null;
            }

            root = [];
            ReadMembers(ref reader, text, root);
        }
        catch (JsonException error)
        {
            fault = error.Message;
        }

        return root;
    }

    /// <summary>
    /// Reads a record member by member: a member whose value does not fit its type is left out and named in
    /// <paramref name="dropped"/>, nested records likewise, and the rest stand.
    /// </summary>
    public static T ParseMembers<T>(JsonObject members, List<string> dropped) where T : new()
    {
        var kept = new JsonObject();
        var properties = Options.GetTypeInfo(typeof(T)).Properties;
        foreach (var (name, value) in members.ToList())
        {
            var property = properties.FirstOrDefault(property => property.Name == name);
            if (property is null)
            {
                continue;
            }

            members.Remove(name);
            if (Fits(value, property.PropertyType, name, dropped) is { } fitting)
            {
                kept[name] = fitting;
            }
        }

        return kept.Deserialize<T>(Options) ?? new T();
    }

    private static JsonNode? Fits(JsonNode? value, Type type, string name, List<string> dropped)
    {
        var info = Options.GetTypeInfo(type);
        if (value is JsonObject nested && info.Kind == JsonTypeInfoKind.Object && info.Properties.Count > 0)
        {
            var kept = new JsonObject();
            foreach (var (member, inner) in nested.ToList())
            {
                nested.Remove(member);
                if (info.Properties.FirstOrDefault(property => property.Name == member) is { } property
                    && Fits(inner, property.PropertyType, $"{name}.{member}", dropped) is { } fitting)
                {
                    kept[member] = fitting;
                }
            }

            return kept;
        }

        try
        {
            _ = value.Deserialize(type, Options);
            return value;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            dropped.Add($"{name} ({error.Message})");
            return null;
        }
    }

    private static void ReadMembers(ref Utf8JsonReader reader, ReadOnlySpan<byte> text, JsonObject into)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            if (!reader.Read())
            {
                throw new JsonException($"The text ends before the value of {name}.");
            }

            if (reader.TokenType == JsonTokenType.StartObject)
            {
                // Attached before it is read, so that what it holds before a cut is kept.
                var nested = new JsonObject();
                into[name] = nested;
                ReadMembers(ref reader, text, nested);
                continue;
            }

            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            var end = (int)reader.BytesConsumed;
            into[name] = JsonNode.Parse(text[start..end]);
        }

        if (reader.TokenType != JsonTokenType.EndObject)
        {
            throw new JsonException("The object does not end where it should.");
        }
    }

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
