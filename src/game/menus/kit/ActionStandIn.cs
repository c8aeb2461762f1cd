using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Kit;

/// <summary>
/// Keeps one orange action on a row of buttons: while the row's usual action is hidden (a race that earns no next
/// level), the stand-in, an orange copy of a plain button, takes its place and the plain one steps aside.
/// </summary>
public sealed class ActionStandIn : Component
{
    /// <summary>The row's usual orange action.</summary>
    public SceneObject? action;

    /// <summary>The plain button that turns orange while the action is hidden.</summary>
    public SceneObject? plain;

    /// <summary>The orange copy of <see cref="plain"/>.</summary>
    public SceneObject? standIn;

    protected override void OnLateFrame()
    {
        if (action is null || plain is null || standIn is null)
            return;
        var alone = !action.ActiveSelf;
        if (standIn.ActiveSelf != alone)
            standIn.SetActive(alone);
        if (plain.ActiveSelf == alone)
            plain.SetActive(!alone);
    }
}
