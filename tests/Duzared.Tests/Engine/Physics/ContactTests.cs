/*
 * Checks which contacts the physics world reports, to whom and in what order, and what rays and
 * sphere queries find. Tests attach the Listener below to an object, move or change things between
 * steps and compare the calls it noted. Overlaps are noted as begin, stay and end and solid
 * contacts as hit and touch, so one list tells both the kind and the order. The first step of a
 * contact reports its start and a first stay together. Queries answer from the present poses, with
 * no step needed.
 */
using static Duzared.Tests.Yard;

namespace Duzared.Tests;

/// <summary>Triggers, collisions and rays.</summary>
public sealed class ContactTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATriggerReportsBeginStayAndEndToBothSides()
    {
        var zone = Block(Vector3.Zero, Vector3.One, isTrigger: true);
        var visitor = Block(Vector3.UnitX * 3f, Vector3.One);
        Listener[] both = [zone.Owner.Add(new Listener()), visitor.Owner.Add(new Listener())];

        // The five places give no contact, begin with stay, stay, end, and nothing. The last one
        // shows that the end is not reported twice.
        foreach (var x in new[] { 3f, 0.5f, 0.5f, 3f, 3f })
        {
            visitor.Transform.Position = Vector3.UnitX * x;
            _host.Steps();
        }

        Assert.All(both, side => Assert.Equal(["begin", "stay", "stay", "end"], side.Heard));
    }

    /// <summary>Neither side moves, so only the change itself can end the contact.</summary>
    [Theory]
    [InlineData("layer")]
    [InlineData("layers")]
    [InlineData("ignored")]
    [InlineData("switched off")]
    [InlineData("made solid")]
    public void AnOverlapAtRestEndsWhenTheTwoNoLongerMeet(string change)
    {
        var zone = Block(Vector3.Zero, Vector3.One, isTrigger: true);
        var post = Block(Vector3.UnitX * 0.5f, Vector3.One);
        var heard = zone.Owner.Add(new Listener());
        // Layer 20 is shut off from layer 0 beforehand, so that in the first case moving the post
        // to that layer is the only change.
        PhysicsWorld.SetLayersCollide(0, 20, false);
        _host.Steps(2);

        Action apart = change switch
        {
            "layer" => () => post.Owner.Layer = 20,
            "layers" => () => PhysicsWorld.SetLayersCollide(0, 0, false),
            "ignored" => () => PhysicsWorld.IgnoreCollision(zone, post),
            "switched off" => () => post.Enabled = false,
            _ => () => zone.IsTrigger = false,
        };
        apart();
        _host.Steps(2);

        Assert.Equal(["begin", "stay", "stay", "end"], heard.Heard);
    }

    /// <summary>The figure stands still throughout, so only the ball's own arrival can start the contact.</summary>
    [Theory]
    [InlineData("made")]
    [InlineData("woken")]
    [InlineData("switched on")]
    [InlineData("laid")]
    [InlineData("dropped")]
    public void AThingThatArrivesWhereAFigureStandsTouchesItOnce(string arrival)
    {
        Floor();
        var figure = Figure(0f, 0f).Owner.Add(new Listener());
        _host.Seconds(0.5f);
        // The ball's centre is 0.6 from the figure's axis and their radii add up to 0.85, so they
        // overlap from the start wherever the ball is placed here.
        var under = new Vector3(0.6f, 0.45f, 0f);

        var ball = arrival switch
        {
            "made" => Loose(under, new SphereCollider { Radius = 0.45f }),
            "dropped" => Loose(under + (Vector3.UnitY * 2f), new SphereCollider { Radius = 0.45f }),
            _ => Loose(arrival == "laid" ? under + (Vector3.UnitX * 5f) : under, new SphereCollider { Radius = 0.45f, Enabled = arrival != "switched on" }),
        };
        // This comes before the step, so the ball to be woken takes no part in that step and
        // arrives only when activated below.
        ball.Owner.Active = arrival != "woken";
        _host.Steps();
        if (arrival == "woken")
        {
            ball.Owner.Active = true;
        }
        else if (arrival == "switched on")
        {
            ball.Get<Collider>().Enabled = true;
        }
        else if (arrival == "laid")
        {
            ball.Transform.Position = under;
        }

        _host.Seconds(1f);

        // The floor's tiles are named Block and touch the figure too, so they are left out. Met
        // gains an entry at each start of a contact, so a contact that broke and began again would
        // list the ball twice.
        Assert.Equal([ball.Owner], figure.Met.Where(met => met.Name != "Block"));
    }

    [Fact]
    public void AHitBoxStrikesEachTimeItIsEnabledButNeverItsOwnBody()
    {
        var fighter = Figure(0f, 0f);
        // There is no floor here; being kinematic keeps both figures from falling.
        fighter.IsKinematic = true;
        var body = fighter.Owner.Add(new Listener());
        var hand = fighter.Owner.Child("Arm").Child("Hand", Vector3.UnitX * 0.5f);
        // The box covers x = 0 to 1, which takes in part of the fighter's own capsule as well as
        // the foe's, so leaving out the fighter is a rule and not a matter of distance.
        var blade = hand.Add(new BoxCollider { IsTrigger = true, Enabled = false });
        var hits = hand.Add(new Listener());
        var foe = Figure(1f, 0f);
        foe.IsKinematic = true;

        for (var swing = 0; swing < 3; swing++)
        {
            // No step runs between the two settings, yet the pair must count as a new swing that
            // hits the foe again.
            blade.Enabled = false;
            blade.Enabled = true;
            _host.Steps(2);
        }

        Assert.Equal([foe.Owner, foe.Owner, foe.Owner], hits.Met);
        Assert.Empty(body.Heard);
        Assert.Null(blade.Body);
    }

    [Fact]
    public void FastTriggersMeetWhatTheyPassInOrder()
    {
        // The far block is made first, so an answer in order of creation would fail.
        var far = Block(Vector3.UnitX * 2f, new(0.1f, 1f, 1f));
        var near = Block(Vector3.UnitX, new(0.1f, 1f, 1f));
        var arrow = Scene.Create("Arrow").Add(new SphereCollider { Radius = 0.1f, IsTrigger = true }).Owner.Add(new Listener());
        var arm = Scene.Create("Arm", Vector3.UnitZ * 20f);
        var sword = arm.Child("Sword", Vector3.UnitZ).Add(new BoxCollider { Size = new(0.1f, 0.1f, 2f), IsTrigger = true });
        var cuts = sword.Owner.Add(new Listener());
        // The blade turns from +Z to +X about the arm and is 2 long. The post stands at 45
        // degrees, 1.41 from the arm, so the blade touches it only on the way and neither before
        // nor after the turn.
        var post = Block(new(1f, 0f, 21f), new(0.1f, 1f, 0.1f));
        // This step gives the triggers a pose to sweep from; the moves below are then covered in a
        // single step.
        _host.Steps();

        arrow.Transform.Position = Vector3.UnitX * 3f;
        arm.Transform.Rotation = Rotations.Yaw(90f);
        _host.Steps(2);

        Assert.Equal([near.Owner, far.Owner], arrow.Met);
        Assert.Equal([post.Owner], cuts.Met);
        Assert.Equal(["begin", "stay", "end"], cuts.Heard);
    }

    [Fact]
    public void LandingIsOneSolidContactUnlessTheTwoAreKeptApart()
    {
        var floor = Block(Vector3.Zero, new(20f, 1f, 20f));
        var balls = new[] { -4f, 0f, 4f }.Select(x => Loose(new(x, 2f, 0f), new SphereCollider()).Owner.Add(new Listener())).ToArray();
        // The second ball is kept off the floor by its layer and the third by an ignored pair.
        // Both fall past it and must hear nothing.
        balls[1].Owner.Layer = 20;
        PhysicsWorld.SetLayersCollide(0, 20, false);
        PhysicsWorld.IgnoreCollision(floor, balls[2].Get<Collider>());

        _host.Seconds(3f);

        Assert.Equal([floor.Owner], balls[0].Met);
        Assert.DoesNotContain("begin", balls[0].Heard);
        AssertNear(Vector3.UnitY, balls[0].Normal);
        Assert.All(balls[1..], ball => Assert.True(ball.Heard.Count == 0 && ball.Transform.Position.Y < -5f));
    }

    [Fact]
    public void RestingOverlapsAreReportedOnRequestWhileTimeStandsStill()
    {
        Time.Scale = 0f;
        var wall = Wall(2.5f, 0f, 0.5f, 5f);
        // This wall only shares the plane z = 2.5 with the clearer's end. Touching without depth
        // is not an overlap, so it must not be reported.
        Wall(2.5f, 5f, 0.5f, 5f);
        var clearer = Wall(2.5f, 0f, 1f, 5f).Owner.Add(new Body { IsKinematic = true }).Owner.Add(new Listener());
        _host.Frames(5);
        Assert.Empty(clearer.Heard);

        // With time stopped no step runs, so these calls alone bring the reports: the first gives
        // hit and touch, the second touch.
        PhysicsWorld.RefreshContacts();
        PhysicsWorld.RefreshContacts();

        Assert.Equal([wall.Owner], clearer.Met);
        Assert.Equal(["hit", "touch", "touch"], clearer.Heard);
    }

    [Fact]
    public void RaysPassTheirStartAndTriggersAndListHitsNearestFirst()
    {
        // The rays start inside this figure's own collider, which they must not report.
        var eye = Figure(0f, 0f).Position;
        var far = Wall(300f, 0f, 2f, 200f);
        var foe = Figure(9f, 0f).Get<Collider>();
        var near = Wall(4f, 0f, 1f, 1f);
        near.Owner.Layer = 3;
        Block(new(2f, 1f, 0f), Vector3.One, isTrigger: true);
        var hits = new List<RayHit>();

        // The direction is 7 long on purpose: its length must affect neither the reach nor the
        // order.
        PhysicsWorld.RaycastAll(eye, Vector3.UnitX * 7f, hits);
        Assert.Equal([near, foe, far], hits.Select(hit => hit.Collider));
        Assert.True(PhysicsWorld.Raycast(eye, Vector3.UnitX, out var first, mask: LayerMask.AllBut(3)));
        AssertNear(new Vector3(8.6f, 1f, 0f), first.Point);
        AssertNear(-Vector3.UnitX, first.Normal);
        // The near wall's face is at 3.5, beyond the reach of 3. The trigger at 1.5 is within it
        // but does not count.
        Assert.False(PhysicsWorld.Raycast(eye, Vector3.UnitX, out _, 3f));

        // The next ray must miss both colliders at once, with no step in between, and go on to the
        // far wall's face at 299.
        near.Owner.DestroyNow();
        foe.Enabled = false;
        Assert.True(PhysicsWorld.Raycast(eye, Vector3.UnitX, out first));
        Assert.Equal(299f, first.Distance, 0.001f);
    }

    [Fact]
    public void CollidersFollowTheScaleAndTurnOfTheirParentsAtOnce()
    {
        var root = Scene.Create("Root");
        var box = root.Child("Bone", Vector3.UnitZ).Add(new BoxCollider());
        var found = new List<Collider>();
        PhysicsWorld.OverlapSphere(Vector3.UnitX * 5f, 0.6f, found);
        Assert.Empty(found);

        // Scale and turn take the bone from z = 1 to x = 3 and the box to a width of 3, so it ends
        // at 4.5. The sphere reaches down to 4.4, so it is found only if both changes count.
        root.Transform.LocalScale = new Vector3(3f);
        root.Transform.Rotation = Rotations.Yaw(90f);
        PhysicsWorld.OverlapSphere(Vector3.UnitX * 5f, 0.6f, found);

        Assert.Equal([box], found);
    }

    [Fact]
    public void AColliderHandedOnFollowsTheMovesOfItsNewHolderFromTheRootDown()
    {
        var (first, second) = (Scene.Create("First"), Scene.Create("Second", Vector3.UnitX * 10f));
        var blade = first.Child("Arm").Child("Hand").Child("Blade").Add(new BoxCollider());
        var hand = second.Child("Arm").Child("Hand");
        Assert.Equal([blade], Near(Vector3.Zero));

        // Without its world pose the blade takes its place under the new hand, 10 units along x.
        blade.Transform.SetParent(hand.Transform, keepWorldPose: false);
        Assert.Equal([blade], Near(Vector3.UnitX * 10f));

        second.Transform.Position = new Vector3(10f, 0f, 5f);
        // The old root moves as well, to show that the blade no longer follows it.
        first.Transform.Position = Vector3.UnitZ * -5f;
        Assert.Equal([blade], Near(new Vector3(10f, 0f, 5f)));
        Assert.Empty(Near(Vector3.UnitX * 10f));

        static List<Collider> Near(Vector3 point)
        {
            var found = new List<Collider>();
            PhysicsWorld.OverlapSphere(point, 0.6f, found);
            return found;
        }
    }

    /// <summary>
    /// Notes each call in order. Met grows only at the start of a contact, so its length counts
    /// contacts and not steps, while Normal keeps the latest hit.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public List<SceneObject> Met { get; } = [];

        public Vector3 Normal { get; private set; }

        protected override void OnOverlapBegin(Collider other)
        {
            Heard.Add("begin");
            Met.Add(other.Owner);
        }

        protected override void OnOverlapStay(Collider other) => Heard.Add("stay");

        protected override void OnOverlapEnd(Collider other) => Heard.Add("end");

        protected override void OnCollisionBegin(Collision collision)
        {
            Heard.Add("hit");
            Met.Add(collision.Collider.Owner);
            Normal = collision.Normal;
        }

        protected override void OnCollisionStay(Collision collision) => Heard.Add("touch");
    }
}
