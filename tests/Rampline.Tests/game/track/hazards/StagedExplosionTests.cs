/*
 * Checks that a trigger starts a separate chain of explosions for each car that enters, even while
 * an earlier chain is running. Two cars are sent through the same trigger at different times, and
 * the groups' active flags show how far each chain has come. The timing matters: a group is hidden
 * by hand between the two chains, so only the later one can show it again.
 */
using System.Numerics;
using Rampline.Engine.Physics.Bodies;
using Rampline.Engine.Physics.Colliders;
using Rampline.Engine.Scenes;
using Rampline.Game.Track.Hazards;
using Rampline.Tests.Support;

namespace Rampline.Tests.Game.Track.Hazards;

public sealed class StagedExplosionTests : EngineTest
{
    [Fact]
    public void Each_car_entering_sets_off_its_own_sequence_and_two_overlap()
    {
        explosionCtrl blasts = null!;
        Body first = null!,
            second = null!;
        RunScene(_ =>
        {
            var staged = new SceneObject("Staged");
            staged.With<BoxCollider>(b => (b.IsTrigger, b.Size) = (true, new Vector3(10f, 4f, 2f)));
            blasts = staged.AddComponent<explosionCtrl>();
            SceneObject[] Group(int g) => [new SceneObject($"Blast{g}", staged.Transform)];
            (blasts.firstPart, blasts.secondPart, blasts.thityPart) = (Group(1), Group(2), Group(3));
            (blasts.fourtyPart, blasts.fivetyPart, blasts.sixtyPart) = (Group(4), Group(5), Group(6));
            blasts.seventyPart = Group(7);
            blasts.seventyPart[0].SetActive(false);
            // The cars are 2 units wide at x = -3 and 3, so they pass inside the 10-unit trigger
            // without touching each other.
            first = HazardFixture.Car(new Vector3(-3f, 0f, -6f), "First");
            second = HazardFixture.Car(new Vector3(3f, 0f, -40f), "Second");
        });
        Frame();
        Assert.All(blasts.firstPart.Concat(blasts.sixtyPart), b => Assert.False(b.ActiveSelf));
        // The car's front is 3 units short of the trigger, so at 20 units a second it enters after
        // 0.15 s.
        first.Velocity = new Vector3(0f, 0f, 20f);
        for (var i = 0; i < 18; i++)
        {
            Frame();
            Console.WriteLine($"DBG {first.Transform.Position} {blasts.firstPart[0].ActiveSelf}");
        }
        Assert.True(blasts.firstPart[0].ActiveSelf);
        Assert.False(blasts.secondPart[0].ActiveSelf);
        // The second car reaches the trigger about 1.25 s later, while the first sequence is at its fourth group.
        second.Velocity = new Vector3(0f, 0f, 30f);
        Run(1.15f);
        // The first chain is past this group and the second car, with 37 units to cover at 30 a
        // second, has not arrived yet.
        blasts.secondPart[0].SetActive(false);
        Run(0.8f);
        // Only a second sequence shows the second group again, half a second after the second car went in.
        Assert.True(blasts.secondPart[0].ActiveSelf);
        Run(2.5f);
        Assert.True(blasts.seventyPart[0].ActiveSelf);
    }
}
