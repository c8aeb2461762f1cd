using Rampline.Engine.Animation;
using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Looks;

/// <summary>
/// The wing colours: one kept for the whole run (a later copy removes itself). It puts a main or an extra colour on
/// the wings of the car <see cref="Playerindex"/> and opens and closes the colour panel.
/// </summary>
public sealed class wingColorControl : Component
{
    public static wingColorControl? Instance;

    /// <summary>The wing objects, one per car; nothing fills it by default, and then colouring does nothing.</summary>
    public static List<SceneObject?> wings = [];

    /// <summary>The car whose wings are coloured.</summary>
    public static int Playerindex;

    /// <summary>The two players' wings in a race.</summary>
    public static SceneObject? p1_Wing,
        p2_Wing;

    /// <summary>The main colours (buttons 0-4) and the extra colours (buttons 5 on).</summary>
    public List<Material> p1MainMats = [];
    public List<Material> p1SubMats = [];

    /// <summary>Whether the colour panel is open.</summary>
    public bool colorBtnInPressed;

    protected override void OnCreate()
    {
        if (Instance is { IsDestroyed: false } && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
        Runtime.Keep(Object);
    }

    /// <summary>Opens the colour panel (restarting its animation), or plays its closing animation when open.</summary>
    public void wingColorChanceBtn(SceneObject? panel)
    {
        if (panel is null)
            return;
        if (colorBtnInPressed)
        {
            colorBtnInPressed = false;
            // The closing animation hides the panel; a panel without one closes at once.
            if (panel.GetComponent<Animator>() is { } animator)
                animator.SetBool("back", true);
            else
                panel.SetActive(false);
            return;
        }
        panel.SetActive(false);
        panel.SetActive(true);
        colorBtnInPressed = true;
    }

    /// <summary>Colour button <paramref name="index"/>: 0-4 the main colour of both wings, 5 on their extra parts.</summary>
    public void colors(int index)
    {
        if (Playerindex < 0 || Playerindex >= wings.Count || wings[Playerindex] is not { } wing)
            return;
        var right = Find(wing.Transform, "RightWing_Main");
        var left = Find(wing.Transform, "LeftWing_Main");
        if (index is >= 0 and < 5)
        {
            if (index >= p1MainMats.Count)
                return;
            Put(right, p1MainMats[index]);
            Put(left, p1MainMats[index]);
        }
        else if (index >= 5 && index - 5 < p1SubMats.Count)
        {
            Put(right is null ? null : Find(right, "RightWing_Extra"), p1SubMats[index - 5]);
            Put(left is null ? null : Find(left, "LeftWing_Extra"), p1SubMats[index - 5]);
        }
    }

    /// <summary>Called by a race's set-up for each player; it changes nothing.</summary>
    public void overridesWingValueInGame(int player) { }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private static void Put(Transform? part, Material material)
    {
        if (part?.Object.GetComponent<MeshRenderer>() is { } r)
            r.Material = material;
    }

    private static Transform? Find(Transform root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Object.Name == name)
                return child;
            if (Find(child, name) is { } found)
                return found;
        }
        return null;
    }
}
