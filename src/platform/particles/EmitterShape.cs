namespace PetClinic.Platform.Particles;

/// <summary>Where particles are born.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere inside an ellipse.</summary>
    Disc,

    /// <summary>On the rim of an ellipse.</summary>
    Ring,

    /// <summary>Anywhere inside a rectangle.</summary>
    Box,
}
