using System.Diagnostics.CodeAnalysis;
using System.Text;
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

    private static readonly JsonReaderOptions ReaderOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static string Format<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    [return: NotNull]
    public static T Parse<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The record is null.");

    /// <summary>
    /// The members of an object, as far as they can be read: a file cut off in the middle keeps every member before the cut,
    /// nested objects included, and one damaged in the middle also keeps what can be read after the damage. Null when the
    /// text is not an object at all.
    /// </summary>
    /// <param name="fault">Why the text could not be read whole; null when it is whole.</param>
    /// <param name="isDamagedMidway">Whether something was lost before the end of the text, rather than only cut off.</param>
    public static JsonObject? ReadMembers(ReadOnlySpan<byte> text, out string? fault, out bool isDamagedMidway)
    {
        text = AsUtf8(text);
        fault = null;
        isDamagedMidway = false;
        var reader = new Utf8JsonReader(text, ReaderOptions);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                fault = "The text is not an object.";
                return null;
            }
        }
        catch (JsonException error)
        {
            fault = error.Message;
            return null;
        }

        JsonObject root = [];
        List<JsonObject> open = [root];
        var resumeAt = (int)reader.BytesConsumed;
        while (open.Count > 0 && resumeAt < text.Length)
        {
            var error = ReadMembers(text, resumeAt, open);
            if (error is null)
            {
                break;
            }

            fault ??= error.Value.Message;
            if (error.Value.IsAtEnd)
            {
                // Cut off: nothing more was there to lose.
                break;
            }

            isDamagedMidway = true;
            resumeAt = NextMember(text, error.Value.Offset, open);
        }

        return root;
    }

    /// <summary>
    /// UTF-8 without a byte-order mark: text editors on Windows write a mark, or UTF-16 with or without one, into files
    /// edited by hand.
    /// </summary>
    public static ReadOnlySpan<byte> AsUtf8(ReadOnlySpan<byte> text)
    {
        if (text.StartsWith(Utf8Mark))
        {
            return text[Utf8Mark.Length..];
        }

        var (utf16, skipped) = text switch
        {
            _ when text.StartsWith(Utf16LittleEndianMark) => (Encoding.Unicode, 2),
            _ when text.StartsWith(Utf16BigEndianMark) => (Encoding.BigEndianUnicode, 2),

            // JSON opens with a character of ASCII, and UTF-8 never holds a zero byte: one beside it is half of UTF-16.
            [not 0, 0, ..] => (Encoding.Unicode, 0),
            [0, not 0, ..] => (Encoding.BigEndianUnicode, 0),
            _ => ((Encoding?)null, 0),
        };
        return utf16 is null ? text : Encoding.UTF8.GetBytes(utf16.GetString(text[skipped..]));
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
        if (value is null)
        {
            // Kept, a null would stand where the record wants a value; left out, the default stands.
            dropped.Add($"{name} (null)");
            return null;
        }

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

    /// <summary>
    /// Reads members from <paramref name="from"/> on into the innermost of the <paramref name="open"/> objects, as far as the
    /// text allows. The error and where it lies when it stops early; null when the outermost object ends.
    /// </summary>
    private static (string Message, int Offset, bool IsAtEnd)? ReadMembers(ReadOnlySpan<byte> text, int from, List<JsonObject> open)
    {
        // The reader starts in the innermost open object, as if its opening brace stood just before.
        var part = new byte[text.Length - from + 1];
        part[0] = (byte)'{';
        text[from..].CopyTo(part.AsSpan(1));
        var reader = new Utf8JsonReader(part, ReaderOptions);
        var readTo = 1;
        try
        {
            _ = reader.Read();
            while (open.Count > 0 && reader.Read())
            {
                readTo = (int)reader.BytesConsumed;
                if (reader.TokenType == JsonTokenType.EndObject)
                {
                    open.RemoveAt(open.Count - 1);
                    continue;
                }

                if (reader.TokenType != JsonTokenType.PropertyName)
                {
                    throw new JsonException("A member has no name.");
                }

                var name = reader.GetString()!;
                if (!reader.Read())
                {
                    throw new JsonException($"The text ends before the value of {name}.");
                }

                if (reader.TokenType == JsonTokenType.StartObject)
                {
                    // Attached before it is read, so that what it holds before a fault is kept.
                    var nested = new JsonObject();
                    open[^1][name] = nested;
                    open.Add(nested);
                    readTo = (int)reader.BytesConsumed;
                    continue;
                }

                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                readTo = (int)reader.BytesConsumed;
                open[^1][name] = JsonNode.Parse(part.AsSpan(start, readTo - start));
            }
        }
        catch (JsonException error)
        {
            // Damage lies past the last token read; a text that was only cut off fails at its very end.
            var isAtEnd = error.LineNumber is { } line && error.BytePositionInLine is { } column
                && OffsetOf(part, line, column) >= part.AsSpan().TrimEnd(" \t\r\n"u8).Length;
            return (error.Message, from + readTo - 1, isAtEnd);
        }
        catch (InvalidOperationException error)
        {
            // A name whose bytes are not UTF-8: the member is lost, the ones after it are not.
            return (error.Message, from + readTo - 1, false);
        }

        return open.Count > 0 ? ("The text ends before the object does.", text.Length, true) : null;
    }

    private static long OffsetOf(ReadOnlySpan<byte> text, long line, long column)
    {
        var start = 0;
        for (var skipped = 0L; skipped < line && text[start..].IndexOf((byte)'\n') is var end and >= 0; skipped++)
        {
            start += end + 1;
        }

        return start + column;
    }

    /// <summary>
    /// Where reading can go on after damage: the name of the next member, in the object that the closing braces on the way
    /// leave open. Past the end of the text when there is none.
    /// </summary>
    private static int NextMember(ReadOnlySpan<byte> text, int damagedAt, List<JsonObject> open)
    {
        var isInString = false;
        for (var at = damagedAt; at < text.Length; at++)
        {
            switch (text[at])
            {
                case (byte)'\\' when isInString:
                    at++;
                    break;
                case (byte)'"':
                    isInString = !isInString;
                    break;
                case (byte)'}' when !isInString && open.Count > 1:
                    open.RemoveAt(open.Count - 1);
                    break;
                case (byte)',' when !isInString:
                    var next = text[(at + 1)..].IndexOfAnyExcept(" \t\r\n"u8);
                    if (next >= 0 && text[at + 1 + next] == '"')
                    {
                        return at + 1 + next;
                    }

                    break;
            }
        }

        return text.Length;
    }

    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    private static ReadOnlySpan<byte> Utf16LittleEndianMark => [0xFF, 0xFE];

    private static ReadOnlySpan<byte> Utf16BigEndianMark => [0xFE, 0xFF];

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
