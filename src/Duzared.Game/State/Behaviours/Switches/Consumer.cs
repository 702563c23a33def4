namespace Duzared.Game.State;

/// <summary>Shows its children one after another, like a meal being eaten, then none, then starts again.</summary>
public sealed class Consumer : Component
{
    private const int MostPortions = 4;

    private List<SceneObject> _portions = [];
    private int _currentIndex;
    private float _lastChange;

    public float interval { get; set; } = 1f;

    protected override void OnStart()
    {
        // One child too many is the plate.
        _portions = [.. Transform.Children.Skip(Transform.Children.Count > MostPortions ? 1 : 0).Select(child => child.Owner)];
        _currentIndex = Math.Max(_portions.FindLastIndex(portion => portion.Active), 0);
    }

    protected override void OnFrame()
    {
        if (Time.Now - _lastChange > interval)
        {
            _lastChange = Time.Now;
            _portions.ElementAtOrDefault(_currentIndex)?.Active = false;
            _currentIndex = (_currentIndex + 1) % (_portions.Count + 1);
            _portions.ElementAtOrDefault(_currentIndex)?.Active = true;
        }
    }
}
