/*
 * Gives each awake, non-kinematic body its forces, then moves it by kind. Steered bodies only have
 * their velocity worn down, those with frozen rotation slide at once, and free ones that can turn
 * are gathered and solved together after the loop, along with the contacts.
 */
namespace Duzared.Engine.Physics;

/// <summary>Steps every body, each by the solver that suits it.</summary>
internal sealed class BodySimulation(ColliderIndex index) : IDisposable
{
    private readonly List<Body> _bodies = [];
    private readonly SlideSolver _slides = new(index);
    private readonly TumbleSolver _tumbles = new(index);

    public void Add(Body body) => _bodies.Add(body);

    public void Remove(Body body)
    {
        _bodies.Remove(body);
        _tumbles.Release(body);
    }

    public void Step(List<Contact> contacts, float step)
    {
        // Brings each body's list of parts up to date before a solver reads it.
        index.CatchUp();
        foreach (var body in _bodies)
        {
            if (body.IsFree && body.WasPlaced)
            {
                body.Wake();
            }

            var isMoving = !body.IsKinematic && body.IsAwake;
            if (isMoving)
            {
                body.Accelerate(step);
            }

            if (isMoving && body.IsFree && !body.FreezeRotation)
            {
                _tumbles.Include(body);
                continue;
            }

            // A body that fell asleep, became kinematic or steered, or had its rotation frozen
            // leaves the tumbling solver here.
            _tumbles.Release(body);
            if (isMoving)
            {
                Slide(body, step);
            }
        }

        _tumbles.Step(contacts, step);
    }

    public void Dispose() => _tumbles.Dispose();

    private void Slide(Body body, float step)
    {
        if (body.IsSteered)
        {
            body.SetMotion(body.AfterFriction(body.Velocity.Flat(), step));
        }
        else
        {
            _slides.Move(body, step);
        }

        body.FinishStep(step);
    }
}
