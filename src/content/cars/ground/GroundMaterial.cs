namespace Rampline.Content.Cars.Ground;

/// <summary>
/// How one kind of ground treats a wheel: the grip the wheel's friction curves are scaled by, the slip past which it
/// throws dust, the damping of the wheel's spin, what it throws and sounds like, and whether it keeps skid marks.
/// </summary>
/// <param name="Name">The ground's name, which its colliders carry as their physic material.</param>
/// <param name="forwardStiffness">Grip along the wheel, 1 on dry asphalt.</param>
/// <param name="sidewaysStiffness">Grip across the wheel, 1 on dry asphalt.</param>
/// <param name="slip">Total slip above which the wheel throws this ground's dust.</param>
/// <param name="damp">Damping of the wheel's spin, rolling resistance in effect.</param>
/// <param name="Sound">The name of the sliding sound.</param>
/// <param name="Friction">Friction of the car's body scraping on it.</param>
public sealed record GroundMaterial(
    string Name,
    float forwardStiffness,
    float sidewaysStiffness,
    float slip,
    float damp,
    GroundDust Dust,
    string Sound,
    bool SkidMarks,
    float Friction
);
