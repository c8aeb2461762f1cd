using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;

namespace Rampline.Game.Menus.Achievements;

/// <summary>
/// Hands a scene's achievement panel to the run's achievement list when the scene wakes, so that a list kept from
/// an earlier scene draws into this scene's panel.
/// </summary>
public sealed class AchievementPanelLink : Component
{
    public SceneObject? panel;
    public SceneObject? content;
    public Func<Transform, ArcItem>? rowTemplate;
    public Text? money;
    public SceneObject?[] tabMarks = [];
    public Text? emptyText;

    protected override void OnCreate()
    {
        if (ArcSystem.Static is not { } list || panel is null || content is null || rowTemplate is null)
            return;
        list.tabMarks = tabMarks;
        list.emptyText = emptyText;
        list.AttachPanel(panel, rowTemplate, content, money);
    }
}
