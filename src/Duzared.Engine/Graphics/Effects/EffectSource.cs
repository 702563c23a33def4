namespace Duzared.Engine.Graphics;

/// <summary>A component that draws itself anew for every picture.</summary>
public abstract class EffectSource : Listed<EffectSource>
{
    public abstract void Draw(EffectCanvas canvas);
}
