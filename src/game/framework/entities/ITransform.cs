namespace PetClinic.Game.Framework;

/// <summary>An object's placement. Each setter also stores the matching end value, which is what gets saved.</summary>
public interface ITransform
{
    Vector3 pos { get; set; }
    Vector3 localPos { get; set; }
    Vector3 localAngle { get; set; }
    Vector3 localScale { get; set; }
    Vector3 endlocalPos { get; set; }
    Vector3 endlocalAngle { get; set; }
    Vector3 endlocalScale { get; set; }

    /// <summary>Makes the present local values the ones to be saved.</summary>
    void KeepPlacement() => (endlocalPos, endlocalAngle, endlocalScale) = (localPos, localAngle, localScale);
}
