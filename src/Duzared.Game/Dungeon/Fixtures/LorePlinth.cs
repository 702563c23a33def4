namespace Duzared.Game.Dungeon;

/// <summary>A stone that tells one piece of the story and then bursts.</summary>
public sealed class LorePlinth : Component
{
    private const float SamePlace = 0.01f;

    private bool _isPrompting;

    public required SceneObject Graphic { get; init; }

    public required Template BrokenAlter { get; init; }

    public required Template Explosion { get; init; }

    public bool HasTriggered { get; private set; }

    /// <summary>The number of its text.</summary>
    public int id { get; set; }

    public WorldButtonTween? WorldButtonTween { get; set; }

    public ControllerLore? ControllerLore { get; set; }

    public void OpenPlinth()
    {
        if (HasTriggered)
        {
            return;
        }

        LoreManager.Instance.CurrentPlinth = this;
        LoreManager.Instance.Open(id);
        Cue.Play(ObjectPooler.Instance.OpenStoreSFX);
        Time.Scale = 0;
    }

    public void ClosePlinth()
    {
        Cue.Play(ObjectPooler.Instance.CloseStoreSFX);
        Time.Scale = 1;
        DestroyPlinth();
    }

    /// <summary>Leaves the stones that the floor save says were read as the hero left them: broken, and without a burst.</summary>
    public static void BreakReadFromLoad(List<Vector3> read)
    {
        if (read.Count == 0)
        {
            return;
        }

        foreach (var stone in Scene.FindAll<LorePlinth>())
        {
            var at = stone.Transform.Position;
            if (!stone.HasTriggered && read.Exists(place => Vector3.DistanceSquared(place, at) < SamePlace * SamePlace))
            {
                stone.HasTriggered = true;
                stone.ShowPrompt(false);
                stone.Graphic.Destroy();
                stone.BrokenAlter.Create(at + Vector3.UnitY);
            }
        }
    }

    protected override void OnCreate() => ShowPrompt(false);

    // Not on entering: a run may continue within reach, and the hero goes unrecognised for his first second. Nor through
    // the wall of the room it stands in.
    protected override void OnOverlapStay(Collider other)
    {
        if (HasTriggered || !other.IsThePlayer())
        {
            return;
        }

        var isWalledOff = WallFooting.IsWallBetween(other.Transform.Position, Transform.Position);
        if (_isPrompting && isWalledOff)
        {
            ShowPrompt(false);
        }
        else if (!_isPrompting && !isWalledOff)
        {
            LoreManager.Instance.CurrentPlinth = this;
            ShowPrompt(true);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (!HasTriggered && other.IsThePlayer())
        {
            ShowPrompt(false);
        }
    }

    private void DestroyPlinth()
    {
        ShowPrompt(false);
        HasTriggered = true;
        Altars.Shatter(Transform.Position, Graphic, BrokenAlter, Explosion);
        Cue.PlayAny(ObjectPooler.Instance.LightingHits);
    }

    private void ShowPrompt(bool shown)
    {
        _isPrompting = shown;
        WorldPrompts.Show(WorldButtonTween, ControllerLore, shown);
    }
}
