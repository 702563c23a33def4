namespace Duzared.Engine.Scenes;

/// <summary>What happens to an exception in game code: logged in play, fatal in tests and tools.</summary>
public static class Faults
{
    public static bool AreFatal { get; internal set; } = true;

    /// <summary>How many exceptions this host has absorbed.</summary>
    public static int Count { get; internal set; }

    /// <summary>An exception filter: <c>catch (Exception error) when (Faults.Absorb(error))</c>.</summary>
    public static bool Absorb(Exception error)
    {
        if (AreFatal)
        {
            return false;
        }

        Count++;
        Log.Error(error.ToString());
        return true;
    }

    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (Absorb(error))
        {
        }
    }
}
