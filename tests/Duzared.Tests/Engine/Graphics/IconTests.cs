/*
 * Stages an icon of a template twice, with a forced collection between, to show that the icon does
 * not keep the built model alive yet can still build it anew.
 */
using System.Runtime.CompilerServices;

namespace Duzared.Tests;

/// <summary>Pictures of models, drawn when first shown and again whenever the driver has let its copy go.</summary>
public sealed class IconTests
{
    [Fact]
    public void AnIconOfATemplateLetsGoOfTheModelOnceStagedAndStagesItAgain()
    {
        var built = new List<WeakReference>();
        var template = new Template("Cup", cup =>
        {
            Vertex[] corners = [new(Vector3.Zero, Vector3.UnitZ, Vector2.Zero, Color.White), new(Vector3.UnitX, Vector3.UnitZ, Vector2.Zero, Color.White), new(Vector3.UnitY, Vector3.UnitZ, Vector2.Zero, Color.White)];
            cup.Add(new MeshRenderer { Mesh = new Mesh(corners, [0, 1, 2]) });
            // Weak, so that the list records each model without keeping it alive.
            built.Add(new WeakReference(cup));
        });
        var icon = IconStudio.Of(template);

        Assert.Equal(1, StagedParts(icon));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(built, made => made.IsAlive);
        Assert.Equal(1, StagedParts(icon));
    }

    /// <summary>
    /// Not inlined, so the staged list stays out of the test's own frame, where it could keep the
    /// model reachable.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int StagedParts(IconTexture icon) => icon.Stage().Count;
}
