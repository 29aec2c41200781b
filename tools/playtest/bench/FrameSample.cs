namespace PetClinic.Playtest;

/// <summary>What one frame in the real window cost.</summary>
/// <param name="Phase">What was being played.</param>
/// <param name="Milliseconds">From taking the input to handing the picture to the screen.</param>
/// <param name="LogicMilliseconds">The game's own steps, without the drawing.</param>
/// <param name="Bytes">Allocated on the main thread during the frame.</param>
/// <param name="JitMilliseconds">Spent compiling code on the main thread during the frame.</param>
/// <param name="Drawing">What its drawing took besides the draws.</param>
/// <param name="Collections">Garbage collections during the frame, on any thread.</param>
public readonly record struct FrameSample(
    string Phase, double Milliseconds, double LogicMilliseconds, long Bytes, double JitMilliseconds, FrameWork Drawing, int Collections);
