/*
 * Reflects over a component type's overrides once and caches them as flags, which decide the
 * phases its instances are scheduled for.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Duzared.Engine.Scenes;

/// <summary>Finds out, once per component type, which hooks it overrides.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, Hooks> Known = new();

    public static Hooks Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static Hooks Inspect(Type type)
    {
        var hooks = Hooks.None;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            // Names tie methods to flags: an overridden OnFrame gives "Frame", so Hooks.Frame.
            // OnCreate has no matching flag and is passed over, as would be a renamed hook.
            var overridesHook = method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (overridesHook && method.Name.StartsWith("On", StringComparison.Ordinal) && Enum.TryParse(method.Name[2..], out Hooks hook))
            {
                hooks |= hook;
            }
        }

        return hooks;
    }
}
