using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Kit;

/// <summary>A screen switcher: shows exactly one of the screens among its children, wrapping round at both ends.</summary>
public sealed class UIManager : Component
{
    public List<UIScreen> screens = [];
    public int _screenID;

    /// <summary>The index of the shown screen; writing it shows that screen and hides every other.</summary>
    public int ScreenID
    {
        get => _screenID;
        set
        {
            var n = screens.Count;
            if (n == 0)
                return;
            _screenID =
                value >= n ? 0
                : value < 0 ? n - 1
                : value;
            for (var i = 0; i < n; i++)
                screens[i].SetActive(i == _screenID);
        }
    }

    protected override void OnCreate() => screens = Object.GetComponentsInChildren<UIScreen>(includeInactive: true);

    /// <summary>Bound to the arrow buttons: the next screen when right, else the previous one.</summary>
    public void OnClickLeftRight(bool right) => ScreenID = _screenID + (right ? 1 : -1);
}
