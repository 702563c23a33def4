/*
 * Checks that a camera shake, a world prompt and a mesh adjustment end in the right state when
 * they are triggered repeatedly or share an object.
 */
namespace Duzared.Tests;

/// <summary>Small components that many features use.</summary>
public sealed class SharedBehaviourTests
{
    [Fact]
    public void ShakesDoNotPileUpAndLeaveTheCameraAsItWas()
    {
        using var game = TestGame.InEmptyRoom();
        var shake = game.Health.CameraShake;
        var atRest = shake.Transform.Up;

        shake.ShakeCamera();
        // The second shake must start while the first has the camera off its rest, or the overlap
        // would go untested.
        Assert.True(game.RunUntil(() => Vector3.Distance(atRest, shake.Transform.Up) > 0.002f, 0.5f));
        shake.ShakeCameraByAmount(50f, 10f);
        game.Seconds(1.7f);

        Assert.True(shake.CanShake);
        // RunUntil has to come back false: for a whole second the camera never strays from where
        // it began.
        Assert.False(game.RunUntil(() => Vector3.Distance(atRest, shake.Transform.Up) > 0.0001f, 1f));
    }

    [Fact]
    public void APromptOpensInItsPlaceHoweverOftenItWasToggled()
    {
        using var game = TestGame.InEmptyRoom();
        var prompt = WorldPrompt.AddTo(game.Hero, 1f, Plates.Button, "buy").Tween;
        var place = prompt.ButtonIcon.Offset;

        // Five frames apart, the moves are meant to cut into one another; the last one opens.
        foreach (var move in (Action[])[prompt.CloseTween, prompt.CloseTween, prompt.OpenTween, prompt.CloseTween, prompt.OpenTween])
        {
            move();
            game.Frames(5);
        }

        game.Seconds(0.5f);
        Assert.Equal(0f, Vector2.Distance(place, prompt.ButtonIcon.Offset), 0.01f);
        Assert.True(prompt.ButtonIcon.Owner.Active);
    }

    [Fact]
    public void ASharedMeshIsMovedIntoItsSheetOnce()
    {
        var mesh = new Mesh([new Vertex(default, default, Vector2.One, Color.White)], []);
        using var host = new TestHost(root =>
        {
            foreach (var user in (SceneObject[])[root.Child("First"), root.Child("Second")])
            {
                user.Add(new MeshRenderer { Mesh = mesh });
                user.Add(new ModifyBakedMesh { Scale = new Vector2(0.5f), Offset = new Vector2(0.25f) });
            }
        });

        host.Frames(2);

        // Applied once, 1 × 0.5 + 0.25 = 0.75; a second pass by the other user would give 0.625.
        Assert.Equal(new Vector2(0.75f), mesh.Vertices[0].Uv);
    }
}
