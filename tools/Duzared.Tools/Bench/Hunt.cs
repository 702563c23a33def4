/*
 * Sets up a fight on the floor as it stands and keeps it from thinning out. The constructor
 * gathers doors and enemies once, so the floor must be built before it. Run then renews health and
 * pursuit ahead of each host frame, and the counts read the same list.
 */
namespace Duzared.Tools;

/// <summary>The busiest scene there can be: every door is open and every enemy of the floor comes at a hero who keeps swinging.</summary>
internal sealed class Hunt
{
    private const float Unlimited = 100_000f;
    private const float CloseBy = 8f;
    private const int FramesPerSwing = 60;

    private readonly KeyboardHands _hands = new();
    private readonly SceneObject _hero = LiveGame.Hero;
    private readonly List<EnemyAI> _hunters;

    public Hunt()
    {
        new Autoplayer(_hands) { IsInvulnerable = true }.ClearPanels();
        foreach (var door in Scene.FindAll<OpenDoor>())
        {
            door.Obstacle?.Enabled = false;
        }

        _hunters = Scene.FindAll<EnemyAI>().FindAll(brain => EntityHolder.Instance.EnemyGODict.ContainsKey(brain.Owner));
    }

    public int Hunters => _hunters.Count(brain => brain.Exists());

    public int Arrived =>
        _hunters.Count(brain => brain.Exists() && Vector3.Distance(brain.Transform.Position, _hero.Transform.Position) < CloseBy);

    public void Run(int frames)
    {
        var health = _hero.Get<PlayerHealth>();
        for (var frame = 0; frame < frames; frame++)
        {
            health.HP = health.HPMax = Unlimited;
            _hunters.ForEach(SpurOn);
            // Frame 0 counts too, so a run of 120 frames swings at 0 and 60.
            if (frame % FramesPerSwing == 0)
            {
                _hands.Press(HeroAction.Attack);
            }

            _hands.EndFrame();
            Host.Current.Frame();
        }
    }

    private static void SpurOn(EnemyAI brain)
    {
        brain.LoseInterestDistance = brain.EnemyHealth.HP = Unlimited;
        // Only these three states are sent hunting; a brain in another state keeps it, and only
        // its health and loss distance are renewed.
        if (brain.State is EnemyAI.AlertState.Waiting or EnemyAI.AlertState.Patrol or EnemyAI.AlertState.Searching)
        {
            brain.HuntPlayer();
        }
    }
}
