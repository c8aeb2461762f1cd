using Rampline.Engine.Scenes;

namespace Rampline.Game.Older.Developer;

#pragma warning disable CS8981 // the inherited name is all lower case

/// <summary>A two-object switch for two buttons: one shows the first object, the other the second.</summary>
public sealed class asd : Component
#pragma warning restore CS8981
{
    public SceneObject? bi,
        iki;

    public void car1()
    {
        bi?.SetActive(true);
        iki?.SetActive(false);
    }

    public void car2()
    {
        bi?.SetActive(false);
        iki?.SetActive(true);
    }
}
