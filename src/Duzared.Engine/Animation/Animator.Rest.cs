namespace Duzared.Engine.Animation;

// Resting: a shut door or an opened chest waits for a parameter, and its turn costs nothing until then.
public sealed partial class Animator
{
    /// <summary>Nothing can change until a parameter is set or a state is played, so the layers only count the time.</summary>
    private bool _isResting;

    /// <summary>Game or real time, as the animator plays, that has passed while it rested.</summary>
    private float _restedSeconds;

    /// <summary>Counts the parameters set to a new value.</summary>
    private int _parameterChanges;

    /// <summary>While this stays the same, so does every condition that reads only parameters.</summary>
    internal int ParameterChanges => _parameterChanges;

    /// <summary>
    /// Plays the layers on by the time that passed while the animator rested, before anything can change it or read how far
    /// it got. As nothing could happen meanwhile but the clocks going on, one step does what all the frames would have done.
    /// The ground speed was kept up frame by frame.
    /// </summary>
    internal void Wake()
    {
        if (!_isResting)
        {
            return;
        }

        _isResting = false;
        var seconds = _restedSeconds;
        _restedSeconds = 0f;
        if (seconds > 0f)
        {
            PlayLayersOn(seconds);
        }
    }

    private bool CanRest()
    {
        foreach (var layer in Layers)
        {
            if (!layer.CanRest)
            {
                return false;
            }
        }

        return true;
    }
}
