using System.Reflection;

namespace Duzared.Tools;

/// <summary>One labelled thing on a sheet.</summary>
/// <param name="Build">Fills the object that stands on the stage.</param>
public sealed record Exhibit(string Label, Action<SceneObject> Build)
{
    public Exhibit(string label, Template template)
        : this(label, stand => stand.Child(template))
    {
    }

    public Exhibit(string label, Mesh mesh, Material material)
        : this(label, stand => stand.Add(new MeshRenderer { Mesh = mesh, Material = material }))
    {
    }

    /// <summary>Runs once the exhibit is in the scene, to start a clip for instance.</summary>
    public Action<SceneObject>? Start { get; init; }

    /// <summary>Overrides the sheet's <see cref="SheetStyle.Seconds"/>.</summary>
    public float? Seconds { get; init; }

    /// <summary>Overrides the sheet's <see cref="SheetStyle.ViewHeight"/>.</summary>
    public float? ViewHeight { get; init; }

    /// <summary>Overrides the sheet's <see cref="SheetStyle.Yaw"/>.</summary>
    public float? Yaw { get; init; }

    /// <summary>Overrides the sheet's <see cref="SheetStyle.Atmosphere"/>.</summary>
    public Atmosphere? Atmosphere { get; init; }

    /// <summary>Every template among a class's public static members, under the member's name.</summary>
    public static IEnumerable<Exhibit> TemplatesOf(Type type) =>
        MembersOf<Template>(type).Select(member => new Exhibit(member.Name, member.Value));

    /// <summary>A class's public static properties and fields of one type.</summary>
    public static IEnumerable<(string Name, T Value)> MembersOf<T>(Type type)
    {
        const BindingFlags Shared = BindingFlags.Public | BindingFlags.Static;
        var properties = type.GetProperties(Shared).Where(member => member.PropertyType == typeof(T));
        var fields = type.GetFields(Shared).Where(member => member.FieldType == typeof(T));
        return properties.Select(member => (member.Name, (T)member.GetValue(null)!))
            .Concat(fields.Select(member => (member.Name, (T)member.GetValue(null)!)));
    }
}
