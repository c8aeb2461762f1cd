using System.Numerics;
using Rampline.Engine.Diagnostics;
using Rampline.Engine.Input;
using Rampline.Engine.Maths;
using Rampline.Engine.Physics;
using Rampline.Engine.Scenes;
using Rampline.Engine.Ui.Lettering;
using EngineCamera = Rampline.Engine.Graphics.Camera;
using EngineInput = Rampline.Engine.Input.Input;

namespace Rampline.Game.Older.Developer;

/// <summary>
/// Dresses a scene by clicking: a click sets the chosen template where the pointer meets the ground, standing on
/// its surface; Shift and a click removes what it set there, and nothing else; keys 1 and 2 choose the template.
/// </summary>
public sealed class SC_ClickSpawner : Component
{
    /// <summary>The end of the names of the objects this spawner sets out.</summary>
    public const string Mark = "_instantiated";

    public List<Template> prefabs = [];

    /// <summary>The camera clicked through.</summary>
    public EngineCamera? c;

    public int selectedPrefab;
    public int rayDistance = 300;

    /// <summary>The label that names the chosen template, with its shadow.</summary>
    public Text? label,
        labelShadow;

    protected override void OnStart()
    {
        c ??= GetComponent<EngineCamera>();
        if (prefabs.Count == 0)
            Log.Error("The click spawner has no templates assigned.");
    }

    protected override void OnFrame()
    {
        if (prefabs.Count > 0)
        {
            if (EngineInput.GetKeyDown(Key.Alpha1))
                selectedPrefab = selectedPrefab + 1 >= prefabs.Count ? 0 : selectedPrefab + 1;
            if (EngineInput.GetKeyDown(Key.Alpha2))
                selectedPrefab = selectedPrefab - 1 < 0 ? prefabs.Count - 1 : selectedPrefab - 1;
        }
        ShowName();
        if (!EngineInput.GetButtonDown(PointerButton.Left) || c is null || EngineInput.PointerOverInterface)
            return;
        var ray = c.ScreenPointToRay(EngineInput.PointerPosition);
        if (!PhysicsWorld.Current.Raycast(ray.Origin, ray.Direction, out var hit, rayDistance))
            return;
        if (EngineInput.GetKey(Key.LeftShift))
            Remove(hit.Transform);
        else if (hit.Point != Vector3.Zero && prefabs.Count > 0)
            Place(hit.Point, hit.Normal);
    }

    /// <summary>Sets the chosen template at a point, its up along the surface's normal.</summary>
    public SceneObject Place(Vector3 point, Vector3 normal)
    {
        var template = prefabs[Math.Clamp(selectedPrefab, 0, prefabs.Count - 1)];
        var o = template.Instantiate(point, Vectors.FromToRotation(Vectors.Up, normal));
        o.Name = template.Name + " " + Mark;
        return o;
    }

    /// <summary>Removes the clicked object's root only when this spawner set it out.</summary>
    public static bool Remove(Transform? clicked)
    {
        if (clicked is null)
            return false;
        var root = clicked;
        while (root.Parent is not null)
            root = root.Parent;
        if (!root.Object.Name.EndsWith(Mark, StringComparison.Ordinal))
            return false;
        SceneObject.Destroy(root.Object);
        return true;
    }

    private void ShowName()
    {
        var name = prefabs.Count == 0 ? "" : prefabs[Math.Clamp(selectedPrefab, 0, prefabs.Count - 1)].Name;
        label?.Value = name;
        labelShadow?.Value = name;
    }
}
