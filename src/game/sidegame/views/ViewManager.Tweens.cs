using System.Collections;
using System.Numerics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui;
using Rampline.Game.Sidegame.Services;

namespace Rampline.Game.Sidegame.Views;

public sealed partial class ViewManager
{
    /// <summary>
    /// Eases a rectangle's position from <paramref name="startPos"/> to <paramref name="endPos"/> (ease-in-out
    /// quartic); nothing happens when it is already at the end, to the whole unit.
    /// </summary>
    public void MoveRect(UiRect? rect, Vector2 startPos, Vector2 endPos, float movingTime)
    {
        if (rect is null)
            return;
        var at = new Vector2(MathF.Round(rect.Position.X), MathF.Round(rect.Position.Y));
        if (at == endPos)
            return;
        StartRoutine(Tween(movingTime, f => rect.Position = Vector2.Lerp(startPos, endPos, f)));
    }

    /// <summary>Eases a rectangle's scale from <paramref name="startScale"/> to <paramref name="endScale"/>.</summary>
    public void ScaleRect(UiRect? rect, Vector2 startScale, Vector2 endScale, float scalingTime)
    {
        if (rect is null)
            return;
        void Set(Vector2 s) => rect.Object.Transform.LocalScale = new Vector3(s.X, s.Y, 1f);
        Set(startScale);
        StartRoutine(Tween(scalingTime, f => Set(Vector2.Lerp(startScale, endScale, f))));
    }

    private static IEnumerator Tween(float seconds, Action<float> apply)
    {
        apply(0f);
        for (var t = 0f; t < seconds; )
        {
            yield return null;
            t += Clock.FrameDelta;
            apply(EasyType.MatchedLerpType(LerpType.EaseInOutQuart, MathF.Min(t / seconds, 1f)));
        }
        apply(1f);
    }
}
