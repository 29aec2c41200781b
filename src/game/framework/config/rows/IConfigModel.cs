namespace PetClinic.Game.Framework;

/// <summary>A row of a configuration table.</summary>
public interface IConfigModel;
