namespace PetClinic.Game.Framework;

/// <summary>Called when a piece of work is complete.</summary>
public delegate void CallBack();

/// <summary>A completion callback with one argument.</summary>
public delegate void CallBack<in T>(T value);
