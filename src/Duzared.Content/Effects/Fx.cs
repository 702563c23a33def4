namespace Duzared.Content.Effects;

/// <summary>The shared particle effects. Each template has one <see cref="ParticleEmitter"/> on its root and plays when enabled.</summary>
public static partial class Fx
{
    /// <summary>An effect that plays once, upright, and removes itself.</summary>
    public static Template Once(string name, params ParticleLayer[] layers) =>
        new(name, root => root.Add(new ParticleEmitter(layers) { IsUpright = true, DestroyWhenDone = true }));

    /// <summary>An upright effect that stays: it runs until it is stopped, or waits to be played again.</summary>
    public static Template Lasting(string name, params ParticleLayer[] layers) =>
        new(name, root => root.Add(new ParticleEmitter(layers) { IsUpright = true }));

    /// <summary>An effect that stays and points where its object does, along +z.</summary>
    public static Template Aimed(string name, params ParticleLayer[] layers) => new(name, root => root.Add(new ParticleEmitter(layers)));

    /// <summary>The layers of an effect, to build another upon.</summary>
    public static ParticleLayer[] LayersOf(Template effect) => [.. effect.Prototype.Get<ParticleEmitter>().Layers];
}
