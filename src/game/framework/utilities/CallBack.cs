namespace PetClinic.Game.Framework;

/// <summary>Called when a piece of work is complete.</summary>
public delegate void CallBack();
