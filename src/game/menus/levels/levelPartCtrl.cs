using System.Globalization;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using Rampline.Engine.Ui.Widgets;

namespace Rampline.Game.Menus.Levels;

/// <summary>One level button: its number from its own name, its label (child 0), lock (child 1) and stars (5 to 7).</summary>
public sealed class levelPartCtrl : Component
{
    public int levelName;
    public Text? levelText;
    public SceneObject? lockImage;
    public SceneObject?[] stars = new SceneObject?[3];

    /// <summary>The unearned stars behind the earned ones (child 2), shown on an open level only.</summary>
    public SceneObject? emptyStars;

    protected override void OnCreate() => Bind();

    /// <summary>Finds the number, lock and stars among the button's children, once.</summary>
    public void Bind()
    {
        if (levelText is not null)
            return;
        int.TryParse(Object.Name, NumberStyles.None, CultureInfo.InvariantCulture, out levelName);
        levelText = Child(0)?.GetComponentInChildren<Text>(true);
        lockImage = Child(1);
        emptyStars = Child(2);
        for (var i = 0; i < stars.Length; i++)
            stars[i] = Child(5 + i);
        if (levelText is not null)
            levelText.Value = levelName.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Whether the button can be pressed.</summary>
    public void buttonIntrectibleFonk(bool on)
    {
        if (GetComponent<Button>() is { } button)
            button.Interactable = on;
    }

    /// <summary>The first <paramref name="count"/> stars shown, the rest hidden.</summary>
    public void ShowStars(int count)
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i]?.SetActive(i < count);
    }

    private SceneObject? Child(int i) => i < Transform.ChildCount ? Transform.GetChild(i).Object : null;
}
