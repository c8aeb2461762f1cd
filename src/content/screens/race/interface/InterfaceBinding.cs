using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Theme;
using Rampline.Game.Modes.Race;

namespace Rampline.Content.Screens.Race.Interface;

/// <summary>Hands a built element to the in-race interface on "Canvas1" above it.</summary>
internal static class InterfaceBinding
{
    public static UiNode Bind(this UiNode node, Action<Zembo_IngameUiControl, SceneObject> bind) =>
        node.Then(o =>
        {
            if (o.GetComponentInParent<Zembo_IngameUiControl>() is { } ui)
                bind(ui, o);
        });

    public static UiNode BindText(this UiNode node, Action<Zembo_IngameUiControl, Text?> bind) =>
        node.Bind((ui, o) => bind(ui, o.GetComponent<Text>()));

    /// <summary>A button press that reaches this scene's interface.</summary>
    public static Action Press(string name) => () => Zembo_IngameUiControl.Static?.OnbuttonClick(name);
}
