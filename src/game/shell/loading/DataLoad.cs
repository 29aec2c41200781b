namespace PetClinic.Game.Shell;

/// <summary>The parameters of one opening of the loading overlay.</summary>
/// <param name="runSpeedRange">Bars a second: x while creeping ahead of the progress, y while catching up with it.</param>
internal sealed record DataLoad(
    Func<float> updateProgressHandle, Vector2 runSpeedRange, Action? startHandle, Action? finishedHandle, Func<bool>? allowClose);
