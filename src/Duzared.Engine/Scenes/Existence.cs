using System.Diagnostics.CodeAnalysis;

namespace Duzared.Engine.Scenes;

/// <summary>Lets a reference to something destroyed read as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : class, IDestroyable => thing.Exists() ? thing : null;
}
