namespace PetClinic.Platform.Drawing;

/// <summary>What drawing one frame took besides its draws: what tells a slow frame from an ordinary one.</summary>
/// <param name="Commands">Images, slices and clips handed to the canvas, the picture of the back counting as one.</param>
/// <param name="Rasterised">Sprite images made on the spot because the frame could not wait for them.</param>
/// <param name="TakenIn">Sprite images that workers had finished, taken in and uploaded.</param>
/// <param name="UploadedPixels">Of the images taken in or made, whether onto a shared page or a texture of their own.</param>
/// <param name="Dropped">Sprite images let go of because they had long been unused.</param>
/// <param name="BackdropKept">Whether the picture of the back was drawn afresh.</param>
/// <param name="BackdropForgotten">Whether the picture there was no longer held.</param>
public record struct FrameWork(
    int Commands, int Rasterised, int TakenIn, long UploadedPixels, int Dropped, bool BackdropKept, bool BackdropForgotten)
{
    public override readonly string ToString() =>
        $"{Commands} draws, {Rasterised} rasterised, {TakenIn} taken in, {UploadedPixels / 1e6:0.00} MP uploaded, {Dropped} dropped"
        + (BackdropKept ? ", back kept" : "") + (BackdropForgotten ? ", back forgotten" : "");
}
