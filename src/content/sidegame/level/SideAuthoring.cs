using Rampline.Engine.Scenes;
using Rampline.Game.Sidegame.Level;
using Rampline.Game.Sidegame.Level.Authoring;

namespace Rampline.Content.Sidegame.Level;

/// <summary>
/// The level tools' scene: an empty stage holding the level writer with the game's templates and the two row
/// tools. Pieces placed in it keep their stored shape, as in an editor.
/// </summary>
public static class SideAuthoring
{
    public const string Name = "LevelTools";

    public static void Build(Scene scene)
    {
        LevelManager.EditMode = true;
        LevelManager.PicturePainter = LevelPreview.Paint;
        TextLabel.Painter = SideFinish.ZoneMaterial;
        var tools = new SceneObject("Level Tools");
        tools.With<LevelManager>(m =>
        {
            m.stairItemTemplate = SideTemplates.StairItem;
            m.coinTemplate = SideTemplates.Coin;
            m.platformTemplates = [SideTemplates.Platform];
            m.obstacleTemplates = [SideTemplates.Obstacle];
            m.finishLineTemplates = [SideFinish.FinishLine];
        });
        new SceneObject("Coin Creater").With<CoinCreater>(c => c.coinTemplate = SideTemplates.Coin);
        new SceneObject("Collectable Stair Creater").With<CollectableStairCreater>(c =>
            c.stairItemTemplate = SideTemplates.StairItem
        );
    }
}
