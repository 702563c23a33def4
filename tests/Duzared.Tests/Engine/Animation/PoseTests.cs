namespace Duzared.Tests;

/// <summary>Poses keep only what differs from rest, and share their names with those they were made from, which no later step may change.</summary>
public sealed class PoseTests
{
    [Fact]
    public void APoseMadeFromAnotherLeavesItAsItWas()
    {
        var raised = Pose.Rest.Move("Arm", 0, 1, 0).Turn("Leg", 10, 0, 0);
        var higher = raised.Move("Arm", 0, 2, 0);
        var wider = raised.Scale("Hip", 1.5f);
        var mirrored = raised.TurnBoth("Hand", 0, 30, 0).Mirrored();

        Assert.Equal(new Vector3(0, 1, 0), raised["Arm"].Offset);
        Assert.Equal(new Vector3(0, 2, 0), higher["Arm"].Offset);
        Assert.Equal(new Vector3(10, 0, 0), higher["Leg"].Angles);
        Assert.Equal(BonePose.Rest, raised["Hip"]);
        Assert.Equal(new Vector3(1.5f), wider["Hip"].Scale);
        Assert.Equal(["Arm", "Leg"], raised.Bones.Select(bone => bone.Name));
        Assert.Equal(["Arm", "Leg", "HandL", "HandR"], mirrored.Bones.Select(bone => bone.Name));
        Assert.Equal(new Vector3(0, -30, 0), mirrored["HandL"].Angles);
        Assert.Equal(new Vector3(0, 30, 0), raised.With(mirrored)["HandR"].Angles);
    }

    [Fact]
    public void ABoneKeepsItsValueToTheBit()
    {
        // Values that compare equal as numbers but not as bits are kept apart: a zero below zero flips what it multiplies.
        var below = Pose.Rest.Move("Arm", -0f, 0, 0);
        var above = Pose.Rest.Move("Arm", 0f, 0, 0);

        Assert.True(float.IsNegative(below["Arm"].Offset.X));
        Assert.False(float.IsNegative(above["Arm"].Offset.X));
    }
}
