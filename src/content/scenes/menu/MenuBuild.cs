using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Theme;

namespace Rampline.Content.Scenes.Menu;

/// <summary>
/// What the menu scene's screens share while it is put together: the showroom, the manager object their components
/// sit on, the canvas panels they add (drawn in this order, later ones on top), and the wiring that runs once the
/// canvas exists, to hand built widgets to the components.
/// </summary>
public sealed class MenuBuild(SceneObject room, SceneObject manager)
{
    public SceneObject Room { get; } = room;

    public SceneObject Manager { get; } = manager;

    public List<UiNode> Panels { get; } = [];

    public List<Action<SceneObject>> Wiring { get; } = [];
}
