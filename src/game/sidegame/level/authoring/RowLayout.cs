namespace Rampline.Game.Sidegame.Level.Authoring;

/// <summary>
/// The order in which the tools lay a row around a point: one at the point, then alternately ahead and behind,
/// each a spacing further out (5 give 0, +1, −1, +2, −2 spacings; 4 stop after +2; 1 or fewer give the point).
/// </summary>
public static class RowLayout
{
    public static IEnumerable<float> Offsets(int count, float spacing)
    {
        yield return 0f;
        var ahead = spacing;
        var behind = -spacing;
        for (var k = count - 1; k > 0; k -= 2)
        {
            yield return ahead;
            ahead += spacing;
            if (k == 1)
                yield break;
            yield return behind;
            behind -= spacing;
        }
    }
}
