using Rampline.Content.Maps;
using Rampline.Content.Maps.Plan;
using Rampline.Content.Scenery.Roads;
using Rampline.Content.Scenes;

namespace Rampline.Tests.Content.Maps.CheckPoint;

/// <summary>
/// A car dropped off the side of any Check Point or split-screen map, beyond the barrier, at the start, in the
/// middle and near the end, is back on the road within a few seconds.
/// </summary>
public sealed class MapFallTests : MapTrialTest
{
    public static TheoryData<string, int> Maps()
    {
        var data = new TheoryData<string, int>();
        foreach (var map in Enumerable.Range(1, CareerMaps.PerMode))
            data.Add("check point", map);
        foreach (var map in Enumerable.Range(1, VersusMaps.Count))
            data.Add("versus", map);
        return data;
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_car_off_the_road_is_back_on_it_within_a_few_seconds(string list, int map)
    {
        var versus = list == "versus";
        Load(versus ? () => MapTrialScene.ChooseVersus(map) : () => MapTrialScene.Choose(4, map), versus ? 0 : 4);
        var length = TrackPose.Length(Track);
        var side = 1f;
        var longest = 0f;
        foreach (var metres in new[] { 8f, length * 0.3f, length * 0.6f, length - 90f })
        {
            side = -side;
            var back = DropOff(metres, side * (RoadSizes.VergeEnd + 4f), 8f);
            longest = MathF.Max(longest, back);
            Assert.True(back < 5f, $"{list} {map}: off the road {back:F1} s after a drop at {metres:F0} m");
        }
        Console.WriteLine($"{list} {map}: back on the road at most {longest:F1} s after a fall");
    }
}
