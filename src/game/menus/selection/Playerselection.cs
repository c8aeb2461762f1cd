using Rampline.Engine.Graphics;
using Rampline.Engine.Scenes;

namespace Rampline.Game.Menus.Selection;

/// <summary>
/// The main menu's car selection: one garage car shown at a time, which of them the player owns, buying them, their
/// stat bars, the mode carousel and the race launch. The garage shop works on the car it shows.
/// </summary>
public sealed partial class Playerselection : Component
{
    /// <summary>The live selection screen, set when it wakes and never cleared, so later scenes still reach its lists.</summary>
    public static Playerselection? Instance;

    /// <summary>Index of the car shown and selected, into <see cref="cars"/>.</summary>
    public static int PlayerIndex;

    /// <summary>The garage cars; a car's place in this list is its index in every per-car key.</summary>
    public List<Transform> cars = [];

    /// <summary>The cars' display names.</summary>
    public List<string> carName = [];

    /// <summary>Per car: its coin or gold price, or the level or gem count that unlocks it, by its category.</summary>
    public List<int> CarPrices = [];

    /// <summary>Per car: owned, as loaded from "Buyed-" + the car index.</summary>
    public List<bool> isCarBuyed = [];

    /// <summary>The skins the garage sells.</summary>
    public List<Material> carMaterials = [];

    /// <summary>Prices of the skins, wheel sets and neon colours.</summary>
    public List<int> carMaterialsPrice = [];
    public List<int> carWheelsPrice = [];
    public List<int> carNeonPrice = [];

    /// <summary>Per car, found at wake: the paintable body, its material without a skin, the neon and the siren light.</summary>
    public List<MeshRenderer> bodys = [];
    public List<Material> carsDefaultmats = [];
    public List<SceneObject> neons = [];
    public List<SceneObject> sirens = [];
}
