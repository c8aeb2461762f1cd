using System.Numerics;
using Rampline.Content.Maps;
using Rampline.Content.Scenery.Landmarks.Kit;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenes;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Tests.Content.Maps.CheckPoint;

/// <summary>
/// The lay of every Check Point and split-screen map: no stretch of road runs into another, the landmark stands
/// clear of the road and its verges, and a Check Point map has a gate every couple of hundred metres.
/// </summary>
public sealed class MapLayoutTests : MapTrialTest
{
    public static TheoryData<string, int> Maps() => MapFallTests.Maps();

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_road_keeps_clear_of_itself_and_of_the_landmark(string list, int map)
    {
        var versus = list == "versus";
        Load(versus ? () => MapTrialScene.ChooseVersus(map) : () => MapTrialScene.Choose(4, map), versus ? 0 : 4);
        // A point every 5 m of road is close enough for distances of tens of metres.
        var stride = (int)(5f / Track.SegmentLength);
        var line = CentreLine().Where((_, k) => k % stride == 0).ToArray();
        for (var i = 0; i < line.Length; i++)
        for (var j = i + 150 / 5; j < line.Length; j++)
            Assert.True(
                Flat(line[i], line[j]) > 100f,
                $"{list} {map}: road at {line[i]} runs within 100 m of {line[j]}"
            );

        var landmark = SceneObject.Find(Landmark.Name)!;
        var renderer = landmark.GetComponent<MeshRenderer>()!;
        var world = landmark.Transform.WorldMatrix;
        var nearest = renderer
            .Mesh!.Vertices.Distinct()
            .Select(v => Vector3.Transform(v, world))
            .Min(v => line.Min(p => Flat(p, v)));
        Assert.True(
            nearest > RoadSizes.VergeEnd + 6f,
            $"{list} {map}: the landmark comes within {nearest:F0} m of the road"
        );

        var gates = SceneObject.Find("Gates")?.Transform.ChildCount ?? 0;
        if (!versus)
            Assert.InRange(gates, 8, 12);
    }

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
