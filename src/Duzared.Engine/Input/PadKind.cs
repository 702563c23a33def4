namespace Duzared.Engine.Input;

/// <summary>Which pad is connected, told apart by the marks on its face buttons.</summary>
public enum PadKind
{
    None,
    Letters,
    Shapes,
}
