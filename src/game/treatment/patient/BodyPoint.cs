namespace PetClinic.Game.Treatment;

/// <summary>The named points that every animal's rig has. Left and right are as seen on the screen.</summary>
public static class BodyPoint
{
    public const string Figure = "figure";
    public const string Skull = "skull";
    public const string Forehead = "forehead";
    public const string LeftEye = "eye_l";
    public const string RightEye = "eye_r";
    public const string LeftCheek = "cheek_l";
    public const string RightCheek = "cheek_r";
    public const string Nose = "nose";
    public const string Mouth = "mouth";
    public const string LeftEar = "earhole_l";
    public const string RightEar = "earhole_r";
    public const string Neck = "neck";
    public const string Belly = "belly";
    public const string LeftLeg = "leg_l";
    public const string RightLeg = "leg_r";
    public const string Thigh = "thigh";
    public const string Toy = "toy";
}
