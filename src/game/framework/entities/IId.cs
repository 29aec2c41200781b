namespace PetClinic.Game.Framework;

/// <summary>Something that carries an <see cref="Id"/>.</summary>
public interface IId
{
    Id id { get; }

    /// <summary>Writes the given parts and leaves the other as it is.</summary>
    void SetId(int? baseId = null, int? insId = null);
}
